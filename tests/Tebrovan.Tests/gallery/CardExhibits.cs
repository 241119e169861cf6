namespace Tebrovan.Tests;

public static class CardExhibits
{
    /// <summary>Every card of every pill, three pills to a sheet, so that no text is first seen to overflow in a battle.</summary>
    [Exhibit]
    public static void EveryCard(Exhibit exhibit)
    {
        exhibit.Game.Start();
        foreach (var (number, cards) in Assets.LoadAll<CardData_Pill>("Cards").Chunk(30).Index())
        {
            var grid = new Grid(6, 324, 740, 20).At(Anchor.Center);
            grid.Scale = new Vector2(0.5f);
            var sheet = new Canvas("Cards", order: 1).With(Kit.Dim(), grid).Attach(new CardSheet());
            Stage.Spawn(sheet.Node);
            foreach (var card in cards)
                Template.Of<CardUI>().SpawnUnder(grid).Init(card);

            exhibit.Show(sheet, $"{number + 1}");
            sheet.Node.Destroy();
        }
    }

    private sealed class CardSheet : Component;
}
