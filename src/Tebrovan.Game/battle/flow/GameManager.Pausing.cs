namespace Tebrovan.Battle;

// The speed of game time, which stands still while the player has something to decide.
public sealed partial class GameManager
{
    private float m_TargetTimeScale = 1;
    private float m_GameTimeScale = 1;
    private bool m_IsGamePaused;
    private bool m_IsChoiceDisplaying;
    private bool m_IsAdDisplaying;

    /// <summary>
    /// The battle stays as it stands while the revive screen waits for the player's answer, and a lost battle stays as
    /// it fell behind the failure screen: a video closing over either must not let the germs walk on.
    /// </summary>
    private bool HasReasonToPause =>
        m_IsChoiceDisplaying || m_IsAdDisplaying || m_IsReviving || (m_IsBattleEnded && !m_IsBattleWon);

    public bool IsGamePaused() => m_IsGamePaused;

    /// <summary>Sets the speed at which the game runs, or will run when its pause ends.</summary>
    public void SetTargetTimeScale(float timeScale)
    {
        m_TargetTimeScale = timeScale;
        if (!m_IsGamePaused)
            ApplyTimeScale(timeScale);
        Log.Info($"GameManager - SetGameTimeScale TimeScale = {timeScale} GamePaused ? {m_IsGamePaused}");
    }

    public void PauseGame()
    {
        m_IsGamePaused = true;
        ApplyTimeScale(0);
        Log.Info("GameManager - PauseGame TimeScale = 0");
    }

    public void ResumeGame()
    {
        m_IsGamePaused = false;
        ApplyTimeScale(m_TargetTimeScale);
        Log.Info("GameManager - ResumeGame TimeScale = " + m_GameTimeScale);
    }

    public void CheckFlow()
    {
        if (m_IsGamePaused && !HasReasonToPause)
            ResumeGame();
        else if (!m_IsGamePaused && HasReasonToPause)
            PauseGame();
    }

    private void ApplyTimeScale(float timeScale) => Time.Scale = m_GameTimeScale = timeScale;

    private void OnChoiceDisplayed(bool displayed)
    {
        m_IsChoiceDisplaying = displayed;
        CheckFlow();
    }

    private void OnRVAsked(string placement) => SetAdDisplaying(true);

    private void OnRVWatched() => SetAdDisplaying(false);

    private void OnRVFailed() => SetAdDisplaying(false);

    private void SetAdDisplaying(bool displaying)
    {
        m_IsAdDisplaying = displaying;
        CheckFlow();
    }
}
