/*
 * Runs the loaded battle from the moment the game phase begins. StartBattle launches PlayBattle,
 * which plays the waves one after another; each PlayWave plans its enemies up front and releases
 * them as its clock passes their times. The battle must be loaded and the lanes divided before
 * that. The win follows from two facts together: the waves have run out and no enemy is left.
 */
using RemoteClasses;

namespace Tebrovan.Battle;

// The running battle: its waves, and when and where their enemies appear.
public sealed partial class GameManager
{
    /// <summary>The middle of the field, as a share of its width.</summary>
    private const float c_MidField = 0.5f;

    /// <summary>The number of lanes.</summary>
    public int m_PosIntervalCount;

    /// <summary>Each enemy stands this much higher than the one before, up to <see cref="m_MaxUnitY"/>.</summary>
    public Vector2 m_UnitYOffsetRange;
    public float m_MaxUnitY;

    /// <summary>
    /// Each lane's left and right edge as shares of the field's width, so 4 lanes give 0 to 0.25,
    /// 0.25 to 0.5 and so on.
    /// </summary>
    private readonly List<(float From, float To)> m_PosIntervals = [];
    private Routine? m_BattleRoutine;
    private int m_WaveIndex;
    private float m_UnitY;

    /// <summary>Every wave has run its time; enemies may still be alive.</summary>
    private bool m_IsBattleOver;

    public int GetWaveIndex() => m_WaveIndex;

    private static void Announce(string textKey)
    {
        BossView.Instance.Show();
        BossView.Instance.Play(LocaManager.Format(textKey));
    }

    /// <summary>
    /// Adds to the list without clearing it, so it is to run only once.
    /// </summary>
    private void DivideIntoLanes()
    {
        var width = 1f / m_PosIntervalCount;
        for (var lane = 0; lane < m_PosIntervalCount; lane++)
            m_PosIntervals.Add((width * lane, width * (lane + 1)));
    }

    private void OnGamePhaseChanged(GamePhase oldPhase, GamePhase newPhase)
    {
        if (newPhase == GamePhase.GAME)
            StartBattle();
    }

    private void StartBattle()
    {
        // Noted before the battle can pay any points, so that the old total is still known
        // afterwards.
        if (AreLeaguesUnlocked)
            m_OldLeaguePoints = CurrencyManager.Instance.GetCurrency(GameCurrencyType.LEAGUE_POINT);
        if (IsNewestBattle)
            Save.SetTryCount(Save.GetTryCount() + 1);
        else
            Save.SetLootCount(Save.GetLootCount() + 1);
        SetAdaptativeLevel();

        m_BattleRoutine = StartRoutine(PlayBattle(m_CurrentBattle.m_Waves));
        if (m_CurrentSpecialBattle is { } special)
            onSpecialBattleStarted?.Invoke(special);
        else
            onBattleStarted?.Invoke(m_BattleIndex);
        SoundManager.Instance.PlayMusicLoop(Constants.c_SoundBattleMusicLoopKey);
    }

    private IEnumerator<Wait> PlayBattle(List<BattleData.BattleWave> waves)
    {
        foreach (var (index, wave) in waves.Index())
        {
            // Set before the wave plays, because recording the wave reached and securing its
            // rewards both read this field.
            m_WaveIndex = index;
            BattleScreen.SetWaveIndex(index, waves.Count);
            onWaveStarted?.Invoke(index);
            yield return Wait.For(PlayWave(wave));
            onWaveFinished?.Invoke(index);
        }

        m_IsBattleOver = true;
        // With enemies still alive, the win is not declared here.
        if (m_AllEnemyDead)
            WinWaves();
    }

    /// <summary>A wave ends on time, whether or not its enemies are dead, or have all appeared.</summary>
    private IEnumerator<Wait> PlayWave(BattleData.BattleWave wave)
    {
        // Comes before the start delay, so a wave counts as reached as soon as its turn begins.
        RecordWaveReached();
        BattleScreen.SetWaveRemTime(wave.m_Duration + wave.m_StartDelay);
        for (var waited = 0f; waited < wave.m_StartDelay; )
        {
            waited += Time.Delta;
            BattleScreen.SetWaveRemTime(wave.m_Duration + wave.m_StartDelay - waited);
            yield return Wait.Frame;
        }

        if (wave.m_IsBoss)
            Announce("General_EliteIncoming");
        // The delay loop may overshoot by part of a frame. The display goes back to the full
        // duration, as the overshoot is not taken off the wave.
        BattleScreen.SetWaveRemTime(wave.m_Duration);

        var spawns = PlanSpawns(wave);
        for (var elapsed = 0f; elapsed < wave.m_Duration; )
        {
            elapsed += Time.Delta;
            BattleScreen.SetWaveRemTime(wave.m_Duration - elapsed);
            // At most one enemy appears in a frame; a second one that is due waits for the next.
            if (spawns.TryPeek(out var next) && elapsed > next.Time)
                SpawnWaveEnemy(spawns.Dequeue(), wave.m_IsBoss);
            yield return Wait.Frame;
        }
        // Reached only when the wave's time is up, so a wave that is cut short secures nothing.
        AccrueWaveRewards(m_WaveIndex);
    }

    /// <summary>Spreads the enemies evenly over the wave, each up to half a slot early or late, and none in the lane of the one before.</summary>
    private Queue<PlannedSpawn> PlanSpawns(BattleData.BattleWave wave)
    {
        var spawns = new Queue<PlannedSpawn>(wave.m_Enemies.Count);
        // Four enemies in 10 seconds give slots of 2: they are due around 2, 4, 6 and 8, each up
        // to 1 second off. Neighbouring ranges meet but do not cross, so the queue stays in order
        // of time, and the last enemy is due by 9, within the wave.
        var slot = wave.m_Duration / (wave.m_Enemies.Count + 1);
        int? lane = null;
        foreach (var enemy in wave.m_Enemies)
        {
            var time = slot * (spawns.Count + 1) + Chance.Play.Range(-slot / 2, slot / 2);
            lane = DrawLane(except: lane);
            spawns.Enqueue(new PlannedSpawn(enemy, time, lane.Value));
        }
        return spawns;
    }

    private int DrawLane(int? except)
    {
        var count = m_PosIntervals.Count;
        // Steps on from the taken lane by at least 1 and less than a full round, so it cannot land
        // there again: with 5 lanes, lane 3 and a step of 2 give lane 0.
        return except is { } taken ? (taken + Chance.Play.Range(1, count)) % count : Chance.Play.Range(0, count);
    }

    private void SpawnWaveEnemy(PlannedSpawn spawn, bool isElite)
    {
        var height = m_UnitY + Chance.Play.Range(m_UnitYOffsetRange.X, m_UnitYOffsetRange.Y);
        // The height carries on from wave to wave and wraps at the maximum: 0.9 plus 0.3 with a
        // maximum of 1 gives 0.2. A maximum of 0 is handled apart, since a float remainder by zero
        // is not a number.
        m_UnitY = m_MaxUnitY == 0 ? 0 : height % m_MaxUnitY;

        var (from, to) = m_PosIntervals[spawn.Lane];
        // An elite ignores its drawn lane.
        var across = isElite ? c_MidField : Chance.Play.Range(from, to);
        Enlist(m_CurrentEnviro.SpawnEnemy(spawn.Enemy.m_EnemyPrefab, across, 0, m_UnitY), spawn.Enemy);
    }

    /// <summary>
    /// With the final boss switched on, clearing the waves does not yet end a campaign or raid
    /// battle; the boss comes first.
    /// </summary>
    private void WinWaves()
    {
        if (m_IsSpecialBattle || !FinalBossStats.GetConfig().enableSystem)
            End(true);
        else
            CreateFinalBoss();
    }

    private readonly record struct PlannedSpawn(EnemyData Enemy, float Time, int Lane);
}
