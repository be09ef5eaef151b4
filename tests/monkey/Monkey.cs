/*
 * Plays at random by feeding the engine's input. Move draws a weighted action from the table for
 * the map or the one for open screens, then pauses; the actions come down to a few primitives that
 * note themselves in Trail and play frames through the callback. A held key or pointer can outlast
 * the move that pressed it, so heldKey, pointer and isPointerDown remember what must be released.
 * Before the game is inspected, LetGo has to run and then FindWayOut, which brings it to rest.
 */
namespace Orvane.Tests;

/// <summary>A player without a plan and without patience. He acts through the pointer and the keyboard alone.</summary>
/// <param name="frame">Plays one frame.</param>
internal sealed partial class Monkey(Harness game, Random random, Action frame)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];
    private static readonly Key[] Answers = [Key.Space, Key.Return, Key.Escape];
    /// <summary>
    /// Repeated entries act as weights: three of the eleven are 0, which plays no frame at all.
    /// </summary>
    private static readonly float[] Pauses = [0, 0, 0, 0.01f, 0.02f, 0.05f, 0.1f, 0.2f, 0.3f, 0.3f, 0.6f];

    private static readonly string[] Words =
        ["ORVANE2026", "存档", " ", "<color=red>", "</b><size=999>", "{0}", "../../x", "😀e\u0301", "\n\t\0", "&a=%", new('长', 60)];

    private Key heldKey;
    private Vector2 pointer;
    private bool isPointerDown;

    /// <summary>The taps, drags, keys, turns of the wheel and texts so far.</summary>
    public int Inputs => Trail.Count;

    /// <summary>
    /// Its length is what Inputs reports, so a new kind of input must add an entry here to count
    /// towards an outing's quota.
    /// </summary>
    public List<string> Trail { get; } = [];

    private Input Input => game.Engine.Input;

    /// <summary>
    /// The list is built anew for each move because the last two weights depend on the screen.
    /// Typing has 1 lot in 90 normally and 40 in 129 while a text is edited. KnockOnMenu weighs 0
    /// without a UIMenu, so it is never drawn then and can rely on the menu being there.
    /// </summary>
    private (int, Action)[] OnScreens =>
    [
        (50, TapControl), (8, DoubleTap), (5, TapAnywhere), (4, Drag), (4, TurnWheel), (8, () => Press(random.Pick(Answers))),
        (4, () => Press(random.Pick(Keys))), (2, HoldOrReleaseArrow), (3, HoldPad), (1, () => Wait(3)),
        (game.Engine.Ui.Editing is null ? 1 : 40, Type), (game.Screen<UIMenu>() is null ? 0 : 10, KnockOnMenu),
    ];

    private (int, Action)[] OnMap =>
    [
        (50, Explore), (10, TapAnyCell), (10, TapControl), (3, DoubleTap), (2, TapAnywhere), (1, Drag), (8, HoldPad),
        (3, HoldOrReleaseArrow), (6, ClickWhileWalking), (5, () => Press(random.Pick(Keys))),
    ];

    public void Move()
    {
        var isOnMap = GameManager.Current is not null && !game.OpenScreens.Any();
        // A held arrow survives five moves in six on average, so other actions get mixed with
        // walking.
        if (heldKey != Key.None && random.OneIn(6)) LetGo();
        random.Pick<Action>(isOnMap ? OnMap : OnScreens)();
        Wait(random.Pick(Pauses));
    }

    public void LetGo()
    {
        // The pointer can still be down here, because HoldPad leaves the pad pressed in one case
        // out of four.
        if (isPointerDown) Release();
        Input.KeyUp(heldKey);
        heldKey = Key.None;
    }

    /// <summary>Closes, answers and waits until nothing has been open or running for a while.</summary>
    public bool FindWayOut()
    {
        const int Tries = 400;
        for (var (tries, calm) = (0, 0); tries < Tries; tries++)
        {
            Wait(0.2f);
            var isOpen = game.OpenScreens.Any();
            // Escape and a tap on some control take turns, so a screen that does not close on the
            // one can still be answered by the other.
            if (isOpen && tries % 2 == 0) Press(Key.Escape);
            else if (isOpen) TapControl();

            // Four looks in a row, 0.2 s apart, must find nothing open and the game at rest, and
            // one busy look starts the count again. The quickest success takes 0.8 s of game time,
            // and giving up takes at least 80 s.
            calm = isOpen || !IsAtRest ? 0 : calm + 1;
            if (calm == 4) return true;
        }

        return false;
    }

    private void TapControl()
    {
        if (Aim() is var (control, point)) Tap(point, control.Name);
        else TapAnywhere();
    }

    // Presses and releases queue up and take a frame each, so the second tap lands on whatever the first has begun.
    private void DoubleTap()
    {
        // Both targets are chosen before the first tap, so the second may have moved or gone by
        // the time it is tapped.
        if (Aim() is not var (first, point) || Aim() is not var (second, otherPoint)) return;
        Tap(point, first.Name);
        Frames(random.Next(3));
        if (random.OneIn(3)) Tap(otherPoint, second.Name);
        else Tap(point, first.Name);
    }

    private void TapAnywhere() => Tap(AnyPoint(), "anywhere");

    // Six taps on the menu's title open the game-master panel.
    private void KnockOnMenu()
    {
        var title = game.Screen<UIMenu>()!.Object.Child("Bg/Title").ScreenRect.Center;
        // The upper bound is exclusive, so there are 5, 6 or 7 knocks: one too few, just enough,
        // or one to spare.
        for (var knocks = random.Next(5, 8); knocks > 0; knocks--) Tap(title, "Title");
    }

    private void Drag()
    {
        var (from, to, steps) = (Aim()?.Point ?? AnyPoint(), AnyPoint(), random.Next(1, 8));
        PressAt(from, "drag");
        for (var step = 1; step <= steps; step++)
        {
            // Each step gets its own frame, and the last lands exactly on the end point: with 4
            // steps the pointer is at 0.25, 0.5, 0.75 and 1 of the way.
            Input.PointerMoved(pointer = Vector2.Lerp(from, to, (float)step / steps));
            frame();
        }

        Release();
    }

    private void TurnWheel()
    {
        Trail.Add("wheel");
        Input.PointerMoved(pointer = AnyPoint());
        // The range runs from -30 to 11, so 30 of its 42 values turn the wheel the negative way.
        Input.Wheel(random.Next(-30, 12));
        frame();
    }

    private void Type()
    {
        var word = random.Pick(Words);
        Trail.Add("text");
        if (random.OneIn(4)) Input.Compose(word);
        else Input.Text(word);
        frame();
    }

    // The pad stays held through the keys that follow, until the pointer is wanted elsewhere.
    private void HoldPad()
    {
        if (game.Engine.Find("Controller") is not { } pad) return;
        var button = random.Pick(pad.Children);
        PressAt(button.ScreenRect.Center, "pad " + button.Name);
        Wait(random.Pick(Pauses));
        if (!random.OneIn(4)) Release();
    }

    private void HoldOrReleaseArrow()
    {
        if (heldKey != Key.None) LetGo();
        else Hold(random.Pick(Arrows));
    }

    private void Hold(Key key)
    {
        // Only one held key is remembered, so the earlier one has to go up first, or LetGo could
        // no longer release it.
        if (heldKey != Key.None) Input.KeyUp(heldKey);
        Trail.Add($"hold {key}");
        Input.KeyDown(heldKey = key);
    }

    private void Press(Key key)
    {
        Trail.Add($"key {key}");
        Input.KeyDown(key);
        Input.KeyUp(key);
        frame();
    }

    private void Tap(Vector2 point, string what)
    {
        PressAt(point, what);
        Release();
    }

    private void PressAt(Vector2 point, string what)
    {
        // Ends a press that HoldPad left down, so that two presses never follow each other without
        // a release; this costs a frame of its own.
        if (isPointerDown) Release();
        Trail.Add(what);
        isPointerDown = true;
        Input.PointerDown(pointer = point);
        frame();
    }

    private void Release()
    {
        isPointerDown = false;
        // The pointer goes up where it last was, which after a drag is the end point and not the
        // start.
        Input.PointerUp(pointer);
        frame();
    }

    /// <summary>A control that the pointer can reach, if a few tries find one.</summary>
    private (SceneObject Control, Vector2 Point)? Aim()
    {
        var ui = game.Engine.Ui;
        // The controls' rectangles are read below, so the layout has to be brought up to date
        // first.
        ui.LayOut();
        // The last open modal screen limits the search to its own controls; without one, the whole
        // scene is searched.
        var top = game.OpenScreens.LastOrDefault(screen => screen.Modal)?.Object ?? game.Engine.Scene;
        var controls = top.Tree().Where(node => node.ActiveInScene && node.Find<IPointerHandler>() is not null).ToArray();
        random.Shuffle(controls);
        foreach (var control in controls)
        {
            var point = control.ScreenRect.Center;
            // A control covered by another fails the hit test. Each candidate is tried once in
            // shuffled order, so null means that none could be hit at its centre.
            if (Screen.Rect.Contains(point) && ui.HitTest(point) == control) return (control, point);
        }

        return null;
    }

    // The window is letterboxed, so the pointer can be beside the design screen.
    private Vector2 AnyPoint() =>
        new(random.Next(-50, GameDefine.screenWidth + 50), random.Next(-50, GameDefine.screenHeight + 50));

    private void Frames(int count)
    {
        for (; count > 0; count--) frame();
    }

    private void Wait(float seconds, Func<bool>? unless = null)
    {
        // The condition is asked before each frame, so the wait can end without playing one. Time
        // is the engine's own, and the loop relies on the frame callback to advance it.
        for (var end = game.Engine.Time + seconds; game.Engine.Time < end && unless?.Invoke() != true;) frame();
    }
}
