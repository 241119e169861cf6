namespace Tebrovan.Ui;

/// <summary>What the player can tap. Sounds are left to the handlers.</summary>
public static partial class Kit
{
    public static KitButton Button(string name, Tone tone, Action? onTap) => new(name, tone, onTap);

    /// <summary>One of the tabs that share a row; see <see cref="KitButton.ShowAsTab"/>.</summary>
    public static KitButton Tab(string name, string captionKey, Action onTap) =>
        Button(name, Tone.Raised, onTap).Captioned(captionKey).Compact().Flexible();

    public static Button RoundButton(string name, string icon, Tone tone, Action onTap) =>
        new Button(name, onTap)
            .Sized(112)
            .With(Background(Variant("ui/button_round", tone)), Icon(icon, 62).At(Anchor.Center, 0, 4));

    /// <summary>A square button with an icon and, if it has a caption, that over its lower edge.</summary>
    public static Button IconButton(string name, Image icon, Action onTap, Label? caption = null)
    {
        var button = new Button(name, onTap)
            .Sized(148)
            .With(Background(Variant("ui/button", Tone.Raised)), icon.Filling(new Insets(18, 12, 18, 28)));
        return caption is null ? button : button.With(caption.CenteredOn(Anchor.Bottom, 0, -2).Sized(196, 72));
    }

    public static Button CloseButton(Action onTap) => RoundButton("Close", "icons/close", Tone.Alert, onTap);

    /// <summary>A field for one line of text.</summary>
    public static TextField TextField(string name)
    {
        var text = Heading().Filling(new Insets(24, 6));
        return new TextField(name, text, Icon("ui/white", 0).Sized(5, 56)).Sized(560, 104).With(Well(), text);
    }
}
