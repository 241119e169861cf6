using System.Globalization;

namespace Tebrovan.Engine.Interface;

/// <summary>One line that the player can type into after a tap, until Enter, Escape or a press elsewhere.</summary>
public sealed class TextField : Button
{
    private readonly Label _label;

    static TextField() => Statics.OnReset(() => Focused = null);

    /// <param name="label">Shows the text, literally and centred; the caller adds it to the field.</param>
    /// <param name="caret">Blinks after the text while the field has the focus; the field adds it to the label.</param>
    public TextField(string name, Label label, Element caret)
        : base(name)
    {
        _label = label;
        (label.IsRich, label.Wraps, Feedback) = (false, false, 0.3f);
        Attach(new Typist(this, label.Add(caret.Inactive())));
    }

    /// <summary>Raised after each keystroke that changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public int MaxLength { get; set; } = int.MaxValue;

    internal static TextField? Focused { get; private set; }

    public void Focus()
    {
        if (Focused != this)
            Focused?.Blur();
        Focused = this;
    }

    public void Blur()
    {
        if (Focused != this)
            return;

        Focused = null;
        EditEnded?.Invoke(Text);
    }

    protected internal override void OnTap() => Focus();

    private void Type()
    {
        var text = Text + string.Concat(Keyboard.Text.Where(letter => !char.IsControl(letter)));
        if (text.Length > MaxLength)
            text = Text;
        if (Keyboard.WentDown(Key.Backspace) && StringInfo.ParseCombiningCharacters(text) is [.., var last])
            text = text[..last];

        if (text != Text)
        {
            Text = text;
            Changed?.Invoke(text);
        }
        if (Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.Escape))
            Blur();
    }

    private sealed class Typist(TextField field, Element caret) : Component
    {
        protected override void Update()
        {
            if (Focused == field)
                field.Type();
        }

        protected override void BeforeDraw()
        {
            caret.SetActive(Focused == field && Time.Real % 1 < 0.6);
            caret.Offset = new Vector2(field._label.TextExtent.X / 2 + caret.Size.X, 0);
        }

        protected override void OnDisabled() => field.Blur();
    }
}
