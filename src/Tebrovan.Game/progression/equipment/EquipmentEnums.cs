namespace Tebrovan.Progression;

/// <summary>The kind of an item, which is also the slot that it takes on a pill.</summary>
public enum EquipmentType
{
    EXCIPIENT,
    MOLECULE,
    SUBSTANCE,
    SHELL,
}

/// <summary>The grade of an item; the value indexes every list that is kept by rarity.</summary>
public enum EquipmentRarity
{
    NORMAL,
    COMMON,
    UNCOMMON,
    RARE,
    EPIC,
    LEGENDARY,
}

/// <summary>The chests that hold items.</summary>
public enum EquipmentChestOffer
{
    REGULAR,
    ELITE,
}
