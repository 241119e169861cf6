namespace Tebrovan.Balance;

/// <summary>Puts a special battle behind the menu's play button, free of charge, for the automatic tester to find.</summary>
internal sealed class SpecialBattleTest(AutoTestRun run, string key) : Component
{
    protected override void Start() => StartRoutine(Swap());

    private IEnumerator<Wait> Swap()
    {
        Node.Attach(new AutoTest(run));

        // The battle controller loads the newest battle as it starts.
        yield return Wait.Frame;
        var mode = Assets.LoadAll<SpecialBattleData>("SpecialBattles").Single(mode => mode.m_Key == key);
        GameManager.Instance.LoadSpecialBattle(mode);
    }
}
