namespace Tebrovan.Ui;

/// <summary>The chunky button: an optional icon and a text side by side. It turns grey while it is not interactable.</summary>
public class KitButton : Button
{
    private const float IconSize = 76;

    public KitButton(string name, Tone tone, Action? onTap)
        : base(name, onTap)
    {
        ActiveSprite = Assets.Sprite(Kit.Variant("ui/button", tone));
        this.Sized(420, 132)
            .With(
                Face = new Image(ActiveSprite).Filling(),
                Content = new Row(12)
                    .Filling(new Insets(24, 6, 24, 20))
                    .With(Icon = Kit.Icon(IconSize).Inactive(), Label = Kit.Heading())
            );

        // As tall as the face, so that a long text can take two lines.
        (Label.AnchorMin, Label.AnchorMax, Label.Fit) = (Anchor.Bottom, Anchor.Top, Axes.X);
    }

    public Image Face { get; }

    /// <summary>Holds the icon and the label, and whatever else a screen adds.</summary>
    public Row Content { get; }

    /// <summary>Switched off until it is given a sprite through <see cref="SetIcon"/>.</summary>
    public Image Icon { get; }

    public Label Label { get; }

    public Sprite ActiveSprite { get; private set; }

    public Sprite InactiveSprite { get; } = Assets.Sprite("ui/button@off");

    /// <summary>Shows the text of a key.</summary>
    public KitButton Captioned(string key)
    {
        Label.Localized(key);
        return this;
    }

    public KitButton WithIcon(string sprite)
    {
        SetIcon(Assets.Sprite(sprite));
        return this;
    }

    /// <summary>The smallest form, for the rows of a list.</summary>
    public KitButton Compact(float width = 240)
    {
        Label.FontSize = 40;
        Icon.Sized(56);
        Content.Filling(new Insets(16, 4, 16, 18));
        return this.Sized(width, 100);
    }

    /// <summary>The largest form, for the one thing that a screen is for.</summary>
    public KitButton Grand()
    {
        Label.FontSize = 104;
        return this.Sized(540, 200);
    }

    /// <param name="sprite">None hides the icon.</param>
    public void SetIcon(Sprite? sprite)
    {
        Icon.Sprite = sprite;
        Icon.SetActive(sprite is not null);
    }

    public void SetTone(Tone tone)
    {
        ActiveSprite = Assets.Sprite(Kit.Variant("ui/button", tone));
        OnInteractableChanged();
    }

    public void ShowAsTab(bool isSelected) => SetTone(isSelected ? Tone.Sky : Tone.Raised);

    protected override void OnInteractableChanged() => Face.Sprite = Interactable ? ActiveSprite : InactiveSprite;
}
