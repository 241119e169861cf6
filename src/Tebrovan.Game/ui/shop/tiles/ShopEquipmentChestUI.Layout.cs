/*
 * Lays out a chest's row: its picture, guarantee text, two price buttons and a panel of odds that
 * covers the row when opened. The constructor makes the buttons and the panel first, because the
 * price list and the final tree both need them.
 */
namespace Tebrovan.Ui;

public sealed partial class ShopEquipmentChestUI
{
    public ShopEquipmentChestUI(Sprite chest, string lootChances)
    {
        var keyButton = Kit.Button("PayWithKey", Tone.Sky, null).Compact(270);
        var priceButton = Kit.Button("Pay", Tone.Gold, null).Compact(270);
        // The order is the index that SetPrice and SetInteractable take: 0 is the key, 1 the other
        // price. Only the key has a dot, so showNotif has no effect at index 1.
        m_PriceUIs = [new(keyButton, keyButton.Add(Kit.Dot())), new(priceButton, null)];
        // Starts hidden and is added last to the row, so that it lies over the buttons and blocks
        // them while open.
        m_LootChancePopup = new Element()
            .Filling()
            .Blocking()
            .Inactive()
            .With(
                Kit.Panel(Surface.Paper),
                Kit.Body(lootChances).OnPaper().Filling(new Insets(40, 30, 130, 40)),
                Kit.CloseButton(CloseLootChances).At(Anchor.TopRight, -16, -16)
            );

        new Element()
            .Across(340)
            .With(
                Kit.Tile(ShopKit.Deep(Palette.Gem)),
                new Image(chest).Sized(270).At(Anchor.Left, 30, 6),
                m_GuaranteeText = Kit.Body().Sized(500, 150).At(Anchor.TopRight, -140, -24),
                Kit.RoundButton("LootChances", "icons/info", Tone.Raised, OpenLootChances)
                    .At(Anchor.TopRight, -16, -16),
                new Row(20).At(Anchor.BottomRight, -40, 40).With(keyButton, priceButton),
                m_LootChancePopup
            )
            .Attach(this);
    }
}
