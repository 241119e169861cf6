namespace Tebrovan.Battle;

/// <summary>A card that puts its pill on the first free spot.</summary>
public class CardData_Pill_Add : CardData_Pill
{
    public override bool IsElligible() =>
        base.IsElligible() && !Spots.HasPill(m_PillKey) && Spots.GetFirstFreeSpot() >= 0;

    public override void Select()
    {
        if (GetPillData() is { } pill)
            GameManager.Instance.AddPill(pill);
    }
}
