namespace Orvane.Tests;

// What a player does with the screens, and what he sees on them.
internal sealed partial class Harness
{
    /// <summary>Long enough for any screen to open or close.</summary>
    private const float SettleSeconds = 0.35f;

    /// <summary>The text of every label on screen, without tags, from back to front.</summary>
    public IReadOnlyList<string> Texts => [.. Shown<Label>().Select(label => label.PlainText).Where(text => text != "")];

    /// <summary>The active components of a type on all screens, from back to front.</summary>
    public IEnumerable<T> Shown<T>()
        where T : Component
    {
        Engine.Ui.LayOut();
        return Engine.Ui.Canvases.SelectMany(PartsOf<T>);
    }

    /// <summary>The topmost open screen of a type, or null.</summary>
    public T? Screen<T>()
        where T : Component => Shown<T>().LastOrDefault();

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>The topmost active object with this caption or path ending; failing that, whose caption holds it.</summary>
    public SceneObject Control(string captionOrPath)
    {
        Engine.Ui.LayOut();
        var shown = Engine.Ui.Canvases.Reverse().SelectMany(ObjectsOf).ToList();
        var labels = shown.Select(node => node.Find<Label>()).OfType<Label>()
            .OrderByDescending(label => label.Object.FindInParents<Button>() is not null).ToList();
        return labels.Find(label => label.PlainText.Trim() == captionOrPath)?.Object
            ?? shown.Find(node => ("/" + node.Path).EndsWith("/" + captionOrPath, StringComparison.Ordinal))
            ?? labels.Find(label => label.PlainText.Contains(captionOrPath))?.Object
            ?? throw new InvalidOperationException($"No \"{captionOrPath}\" on screen, only: {string.Join(" | ", Texts)}");
    }

    /// <summary>Scrolls to a control and clicks its middle; whatever covers it gets the click instead.</summary>
    public void Tap(string captionOrPath, float thenWait = SettleSeconds) => Tap(Control(captionOrPath), thenWait);

    public void Tap(SceneObject control, float thenWait = SettleSeconds)
    {
        control.Parent?.FindInParents<ScrollView>()?.Reveal(control);
        TapAt(control.ScreenRect.Center);
        Wait(thenWait);
    }

    public void TapAt(Vector2 point)
    {
        Engine.Input.PointerDown(point);
        Engine.Input.PointerUp(point);
        Frames(2);
    }

    /// <summary>Keeps the pointer down on a control.</summary>
    public void Hold(string captionOrPath, float seconds)
    {
        var point = Control(captionOrPath).ScreenRect.Center;
        Engine.Input.PointerDown(point);
        Wait(seconds);
        Engine.Input.PointerUp(point);
        Frames(1);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 20;
        Engine.Input.PointerDown(from);
        for (var step = 1; step <= Steps; step++)
        {
            Engine.Input.PointerMoved(Vector2.Lerp(from, to, (float)step / Steps));
            Frames(1);
        }

        Engine.Input.PointerUp(to);
        Frames(2);
    }

    public void Press(Key key, float thenWait = SettleSeconds)
    {
        Engine.Input.KeyDown(key);
        Engine.Input.KeyUp(key);
        Frames(1);
        Wait(thenWait);
    }

    public void Type(string text)
    {
        Engine.Input.Text(text);
        Frames(1);
    }

    /// <summary>
    /// Paints the screen and fails on text that leaves its box or controls that overlap. With the environment variable
    /// PICTURES set to a folder, the picture is saved there as a PNG.
    /// </summary>
    public void Look(string name)
    {
        if (TestOption.Text("PICTURES") is { } pictures)
        {
            Directory.CreateDirectory(pictures);
            Snapshot.SavePng(Engine.Paint, 1080, Path.Combine(pictures, name + ".png"));
        }
        else
        {
            Snapshot.Take(Engine.Paint, 480).Dispose();
        }

        var faults = Shown<Label>().Where(label => label.Overflows)
            .Select(label => $"{label.Object} cannot hold \"{label.Text}\"")
            .Concat(Engine.Ui.Canvases.SelectMany(Overlaps));
        Faults.AssertNone(faults.Take(10), heading: name);
    }

    private static IEnumerable<SceneObject> ObjectsOf(Canvas canvas) =>
        canvas.Object.Tree().Where(node => node.ActiveInScene && node.FindInParents<Canvas>() == canvas);

    private static IEnumerable<T> PartsOf<T>(Canvas canvas)
        where T : Component => ObjectsOf(canvas).SelectMany(node => node.Components.OfType<T>());

    private static IEnumerable<string> Overlaps(Canvas canvas) =>
        from siblings in PartsOf<Selectable>(canvas).Select(control => control.Object).GroupBy(control => control.Parent)
        from pair in siblings.SelectMany((first, index) => siblings.Skip(index + 1).Select(second => (first, second)))
        where pair.first.ScreenRect.Intersect(pair.second.ScreenRect) is { Width: > 1, Height: > 1 }
        select $"{pair.first} overlaps {pair.second}";
}
