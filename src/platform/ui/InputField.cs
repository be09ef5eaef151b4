using System.Globalization;

namespace Orvane.Platform;

/// <summary>One line of text that the player types, composes with an input method, or pastes.</summary>
public sealed class InputField : Selectable, ILaidOut
{
    private const float BlinkSeconds = 0.5f;

    private string text = "";
    private string composition = "";
    private int caret;
    private double lastEdit;

    public Label Label { get; set; } = null!;

    /// <summary>A thin bar that hangs from the left of the label.</summary>
    public SceneObject Caret { get; set; } = null!;

    /// <summary>What shows while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 40;

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    /// <summary>Where the input method should put its candidates.</summary>
    public Rect CaretRect => Caret.ScreenRect;

    internal bool IsComposing => composition.Length > 0;

    private int Previous => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private int Next => caret + StringInfo.GetNextTextElementLength(text, caret);

    public override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        if (IsComposing) return;
        var x = point.X - Label.Object.ScreenRect.X;
        var gaps = StringInfo.ParseCombiningCharacters(text).Append(text.Length);
        Edit(text, gaps.MinBy(at => Math.Abs(Label.Layout.CaretX(at) - x)));
    }

    void ILaidOut.LayOut() =>
        Caret.LocalPosition = Caret.LocalPosition with { X = Label.Layout.CaretX(caret + composition.Length) };

    internal void Insert(string typed)
    {
        typed = string.Concat(typed.Where(letter => !char.IsControl(letter)));
        var room = Math.Max(MaxLength - text.Length, 0);
        if (typed.Length > room) typed = typed[..(char.IsLowSurrogate(typed[room]) ? Math.Max(room - 1, 0) : room)];
        composition = "";
        Edit(text.Insert(caret, typed), caret + typed.Length);
    }

    internal void Compose(string pending)
    {
        composition = pending;
        Edit(text, caret);
    }

    internal void Press(Key key)
    {
        if (IsComposing) return;
        var (edited, at) = key switch
        {
            Key.Backspace => (text[..Previous] + text[caret..], Previous),
            Key.Delete => (text[..caret] + text[Next..], caret),
            Key.Left => (text, Previous),
            Key.Right => (text, Next),
            Key.Home => (text, 0),
            Key.End => (text, text.Length),
            _ => (text, caret),
        };
        Edit(edited, at);
    }

    protected override void OnCreate() => Edit(text, caret);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var isEditing = Engine.Ui.Editing == this;
        // The input method reports only to the field with the focus, so nothing else would end this composition.
        if (IsComposing && !isEditing) Compose("");
        Caret.Active = isEditing && (int)((Engine.Time - lastEdit) / BlinkSeconds) % 2 == 0;
    }

    private void Edit(string edited, int at)
    {
        (text, caret, lastEdit) = (edited, at, Engine.Time);
        if (Label is null) return; // A template may set the text before the label.
        Label.Rich = false;
        Label.Text = text.Insert(caret, composition);
        Placeholder?.Active = Label.Text.Length == 0;
        Object.Invalidate();
    }
}
