namespace Tebrovan.Combat;

/// <summary>A test bench for the combat model: the space key sets two teams on each other.</summary>
public sealed class Demo_CombatSystem : Component
{
    public List<CombatUnit> m_AllyTeam = [];
    public List<CombatUnit> m_EnemyTeam = [];

    protected override void Update()
    {
        if (!Keyboard.WentDown(Key.Space))
            return;
        foreach (var ally in m_AllyTeam)
            ally.Play(Teams.Player, Teams.Enemies, null, null);
        foreach (var enemy in m_EnemyTeam)
            enemy.Play(Teams.Enemies, Teams.Player, null, null);
    }
}
