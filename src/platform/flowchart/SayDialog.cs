namespace Orvane.Platform;

/// <summary>
/// The dialogue box. A tap anywhere, Space or Return goes on; an option is tapped, or picked with the arrow keys.
/// Blocks that speak at the same time take turns.
/// </summary>
public sealed class SayDialog : Component, IPointerHandler
{
    private readonly Queue<Prompt> prompts = [];
    private readonly List<Button> optionButtons = [];
    private bool isAnswering;

    /// <summary>What shows a line. It stays up under the options that follow it.</summary>
    public SceneObject Speech { get; set; } = null!;

    /// <summary>What shows a character's line: the portrait, the name and the text.</summary>
    public SceneObject Character { get; set; } = null!;

    public Image Portrait { get; set; } = null!;

    public Label NameText { get; set; } = null!;

    public Label StoryText { get; set; } = null!;

    /// <summary>What shows a narrator's line, in place of all that.</summary>
    public Label NarrationText { get; set; } = null!;

    /// <summary>The sign that a tap goes on.</summary>
    public SceneObject ContinueMark { get; set; } = null!;

    /// <summary>The hidden button that each option is a copy of.</summary>
    public SceneObject OptionPattern { get; set; } = null!;

    /// <summary>Who said the latest line.</summary>
    public StorySpeaker? Speaker { get; private set; }

    /// <summary>The label that holds the latest line.</summary>
    public Label Line => Character.Active ? StoryText : NarrationText;

    public IReadOnlyList<Button> Options => optionButtons;

    public void Say(StorySpeaker speaker, string text, Action done) => Enqueue(new(() => ShowLine(speaker, text), _ => done()));

    public void Choose(IReadOnlyList<string> options, Action<int> chosen) => Enqueue(new(() => ShowOptions(options), chosen));

    void IPointerHandler.OnClick(Vector2 point)
    {
        if (optionButtons.Count == 0) Answer(0);
    }

    protected override void OnUpdate()
    {
        if (WasPressed(Key.Up) || WasPressed(Key.W)) MoveFocus(-1);
        if (WasPressed(Key.Down) || WasPressed(Key.S)) MoveFocus(1);
        if (!WasReleased(Key.Space) && !WasReleased(Key.Return)) return;
        // No option has the focus at first, so that hurrying through the lines decides nothing.
        if (optionButtons.Count == 0) Answer(0);
        else optionButtons.Find(button => button.IsSelected)?.Click();
    }

    private void Enqueue(Prompt prompt)
    {
        prompts.Enqueue(prompt);
        if (prompts.Count == 1 && !isAnswering) ShowNext();
    }

    private void Answer(int choice)
    {
        if (!prompts.TryDequeue(out var answered)) return;
        foreach (var button in optionButtons) button.Object.DestroyNow();
        optionButtons.Clear();
        isAnswering = true;
        answered.Reply(choice);
        isAnswering = false;
        ShowNext();
    }

    private void ShowNext()
    {
        Object.Active = prompts.TryPeek(out var next);
        if (next is null) Speech.Active = false;
        else next.Show();
    }

    private void ShowLine(StorySpeaker speaker, string text)
    {
        Speaker = speaker;
        Speech.Active = ContinueMark.Active = true;
        Character.Active = speaker.Portrait is not null;
        NarrationText.Object.Active = !Character.Active;
        Line.Text = text;
        if (speaker.Portrait is { } path) (NameText.Text, Portrait.Sprite) = (speaker.Name, Engine.Content.Sprite(path));
    }

    private void ShowOptions(IReadOnlyList<string> options)
    {
        ContinueMark.Active = false;
        foreach (var (index, text) in options.Index())
        {
            var button = OptionPattern.Clone(name: $"Option{index}").Get<Button>();
            button.Caption.Text = text;
            button.OnClick = () => Answer(index);
            optionButtons.Add(button);
        }
    }

    private void MoveFocus(int step)
    {
        if (optionButtons.Count == 0) return;
        var focused = optionButtons.FindIndex(button => button.IsSelected);
        optionButtons[focused < 0 ? 0 : (focused + step + optionButtons.Count) % optionButtons.Count].Select();
    }

    private sealed record Prompt(Action Show, Action<int> Reply);
}
