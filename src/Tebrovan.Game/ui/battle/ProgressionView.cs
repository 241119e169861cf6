using Nomvara.Analytics;

namespace Tebrovan.Ui;

/// <summary>The battle's top bar: its name, wave, time and experience, with the way out and the bonus choice.</summary>
public sealed partial class ProgressionView : View<ProgressionView>
{
    /// <summary>The final boss's step is reported only in the language in which it has this name.</summary>
    private const string c_TrackedBossText = "最终BOSS";

    /// <summary>How fast the experience bar's colour catches up with a gain, per second.</summary>
    private const float c_XPCatchUp = 5;

    private static readonly Dictionary<int, string> s_firstBattleSteps = new()
    {
        [1] = "3_battle1_wave2",
        [4] = "4_battle1_wave5",
        [5] = "5_battle1_wave6",
        [6] = "6_battle1_wave7",
        [7] = "7_battle1_wave8",
        [8] = "8_battle1_wave9",
        [9] = "9_battle1_wave10",
        [14] = "14_battle1_wave15",
    };

    private readonly Label m_BattleText;
    private readonly Label m_WaveCounterText;
    private readonly Label m_WaveTimerText;
    private readonly Image m_XPFillBar;

    /// <summary>Lies over the bar and trails it, so that each gain flashes.</summary>
    private readonly Image m_XPTrailBar;
    private readonly Element m_ReturnContainer;
    private readonly Element m_BonusChoiceContainer;
    private readonly RVButton m_BonusChoiceButton;

    /// <summary>Counted from 1.</summary>
    private int m_BattleIndex;
    private Countdown m_WaveCountdown;

    private bool m_IsReturnDisplayed
    {
        get => m_ReturnContainer.IsActiveSelf;
        set => m_ReturnContainer.SetActive(value);
    }

    public void SetBattleName(string name, int battleNumber)
    {
        m_BattleText.Text = name;
        m_BattleIndex = battleNumber;
        Log.Warning($"set of m_BattleIndex = {battleNumber}");
    }

    public void SetWaveIndex(int waveIndex, int waveCount)
    {
        WriteWave(LocaManager.Format("General_WaveNumber", ("Number", waveIndex + 1), ("Count", waveCount)));
        Log.Warning($"波次_WaveIndex =  {waveIndex + 1},m_BattleIndex = {m_BattleIndex}");
        if (m_BattleIndex == 1 && s_firstBattleSteps.TryGetValue(waveIndex, out var step))
            NomvaraAnalytics.SetUserGuideByStep(step);
    }

    public void SetWaveText(string text)
    {
        if (m_BattleIndex == 1 && text == c_TrackedBossText)
        {
            Log.Warning("第一个boss 出现了。。。");
            NomvaraAnalytics.SetUserGuideByStep("15_battle1_finalboss");
        }
        WriteWave(text);
    }

    public void SetWaveRemTime(float seconds)
    {
        // A wave's last frame overshoots its end, by more the faster the game runs.
        var whole = Math.Max(0, Scalar.Round(seconds));
        if (m_WaveCountdown.Ticked(whole))
            m_WaveTimerText.Text = $"{whole / 60:00}:{whole % 60:00}";
    }

    public void SetXPProgression(float fraction) => m_XPFillBar.FillAmount = fraction;

    public void EnableBonusChoice(bool enabled) => m_BonusChoiceContainer.SetActive(enabled);

    public void OnReturnButton() => m_IsReturnDisplayed = !m_IsReturnDisplayed;

    public void OnReturnYesButton() => GameManager.Instance.OnCancelBattleButton();

    public void OnReturnNoButton() => m_IsReturnDisplayed = false;

    public void OnBonusChoiceTaken() => CardManager.Instance.OnBonusChoiceTaken();

    protected override void Wake()
    {
        base.Wake();
        m_BonusChoiceButton.onRewardGranted += OnBonusChoiceTaken;
        CardChoiceView.onShow += OnBattleInterrupted;
        ReviveView.onShow += OnBattleInterrupted;
    }

    protected override void OnDestroySpecific()
    {
        CardChoiceView.onShow -= OnBattleInterrupted;
        ReviveView.onShow -= OnBattleInterrupted;
    }

    /// <summary>
    /// A choice or the revive offer takes the screen from the question to leave, which would otherwise wait dimmed and out
    /// of reach under it and still stand once the battle went on; the return button asks again.
    /// </summary>
    private void OnBattleInterrupted() => m_IsReturnDisplayed = false;

    protected override void Update()
    {
        var goal = m_XPFillBar.FillAmount;
        m_XPTrailBar.FillAmount = MathF.Min(
            goal,
            float.Lerp(m_XPTrailBar.FillAmount, goal, Scalar.Clamp01(c_XPCatchUp * Time.RealDelta))
        );
    }

    private void WriteWave(string text)
    {
        m_WaveCounterText.Text = text;
        m_WaveCounterText.Get<PopIn>()!.Replay();
    }
}
