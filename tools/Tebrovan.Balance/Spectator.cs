namespace Tebrovan.Balance;

/// <summary>Glances at the field of one battle every second, and sums up what there was to see.</summary>
internal sealed class Spectator
{
    /// <summary>
    /// Where the germs that bite the base stand, a little in front of its rim (at 4): a walker stops at 4.65. The field
    /// ends here.
    /// </summary>
    private const float BaseRim = 4.7f;

    /// <summary>
    /// The depth at which a germ begins to show below the top bar, whose lower edge lies half a tall germ (1.4) nearer;
    /// the field is on the screen from here to the base's rim, and a germ's advance is measured over it.
    /// </summary>
    private const float ShowsBelowBar = ProgressionView.BarEdgeDepth + 0.7f;

    private float _sinceGlance;
    private int _germs;
    private int _peak;
    private float _advance;
    private float _highestAdvance;
    private int _lowerHalfSeconds;
    private float _lowestLife = 1;
    private int _eliteSeconds;
    private int _bossSeconds;

    private double? _start;
    private bool _choosing;
    private readonly List<float> _choiceTimes = [];

    public int Seconds { get; private set; }

    /// <summary>Whether the last glance saw more germs than any before it.</summary>
    public bool SawPeak { get; private set; }

    public Spectacle Result =>
        new(
            (float)_germs / Seconds,
            _peak,
            _advance / Seconds,
            _highestAdvance,
            _lowerHalfSeconds,
            _lowestLife,
            _eliteSeconds,
            _bossSeconds,
            [.. _choiceTimes]
        );

    /// <returns>True in the frames in which it glances.</returns>
    public bool Watch(float seconds)
    {
        if (FSMManager.InstanceOrNull?.CurrentPhase != GamePhase.GAME)
            return false;

        // Game time stands still while a choice is open, so the moment it opens is when it was earned.
        _start ??= Time.Now;
        var choosing = CardChoiceView.Instance.IsVisible();
        if (choosing && !_choosing)
            _choiceTimes.Add((float)(Time.Now - _start.Value));
        _choosing = choosing;

        if (GameManager.Instance.IsGamePaused() || (_sinceGlance += seconds) < 1)
            return false;

        _sinceGlance--;
        Seconds++;
        const float top = ShowsBelowBar;
        Glance(
            [
                .. CombatManager
                    .Instance.GetUnits(Teams.Enemies)
                    .Cast<CombatUnit_Enemy>()
                    .Where(germ => germ.Position.Z < top),
            ],
            top
        );
        return true;
    }

    private void Glance(List<CombatUnit_Enemy> germs, float top)
    {
        _germs += germs.Count;
        SawPeak = germs.Count > _peak;
        _peak = Math.Max(_peak, germs.Count);
        float Advance(CombatUnit_Enemy germ) => Scalar.Clamp01((top - germ.Position.Z) / (top - BaseRim));
        var foremost = germs.Select(Advance).DefaultIfEmpty().Max();
        _advance += foremost;
        _lowerHalfSeconds += foremost > 0.5f ? 1 : 0;
        _highestAdvance = Math.Max(
            _highestAdvance,
            germs
                .Where(germ => germ.m_EnemyData.m_EnemyType == EnemyData.EnemyType.REGULAR)
                .Select(Advance)
                .DefaultIfEmpty()
                .Max()
        );
        _lowestLife = Math.Min(_lowestLife, GameManager.Instance.GetPlayerBase().GetLifePercent());
        _eliteSeconds += Shows(EnemyData.EnemyType.BOSS);
        _bossSeconds += Shows(EnemyData.EnemyType.FINAL_BOSS);

        int Shows(EnemyData.EnemyType type) => germs.Exists(germ => germ.m_EnemyData.m_EnemyType == type) ? 1 : 0;
    }
}
