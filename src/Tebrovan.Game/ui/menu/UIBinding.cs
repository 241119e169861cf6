/*
 * Listens to FSMManager's phase event from Wake until it is destroyed, and shows or hides views by
 * the new phase alone. The event is static, so without the unsubscribing it would keep this
 * component referenced and go on calling it.
 */
namespace Tebrovan.Ui;

/// <summary>Shows and hides the main screens as the game's phase changes.</summary>
public sealed class UIBinding : Component
{
    protected override void Wake() => FSMManager.onGamePhaseChanged += OnGamePhaseChanged;

    protected override void OnDestroyed() => FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;

    private void OnGamePhaseChanged(GamePhase oldPhase, GamePhase newPhase)
    {
        // A phase without a case leaves the views as they are.
        switch (newPhase)
        {
            case GamePhase.PREPARATION:
                CurrencyView.Instance.SetVisible(true);
                CurrencyView.Instance.Show();
                BonusFeedbacksView.Instance.Show();
                PreparationView.Instance.Show();
                break;
            case GamePhase.GAME:
                ProgressionView.Instance.Show();
                CurrencyView.Instance.Hide();
                PreparationView.Instance.Hide();
                break;
            case GamePhase.END:
                ProgressionView.Instance.Hide();
                break;
        }
    }
}
