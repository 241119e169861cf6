/*
 * Starts the game in its input and names demos, chosen through Configure before the start, and
 * shows the one demo component on the stage, which Single requires to be there exactly once.
 */
using Tebrovan.Scenes;

namespace Tebrovan.Tests;

public static class FoundationExhibits
{
    [Exhibit]
    public static void Input(Exhibit exhibit)
    {
        exhibit.Game.Configure = options => options with { Demo = Demo.Input, ShowFps = true };
        exhibit.Game.Start().Drag(new Vector2(800, 1350), new Vector2(720, 1180));
        exhibit.Show(Stage.FindAll<InputDemo>().Single());
        exhibit.Show(HandView.Instance);
    }

    [Exhibit]
    public static void Names(Exhibit exhibit)
    {
        exhibit.Game.Configure = options => options with { Demo = Demo.Names };
        exhibit.Game.Start();
        exhibit.Show(Stage.FindAll<NamesDemo>().Single());
    }
}
