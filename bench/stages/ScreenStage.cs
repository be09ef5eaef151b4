/*
 * Opens each screen in a resumed game and takes the longest frame until it stands, once for the
 * first opening and then as a median of later ones. The slot screen is judged on both figures. The
 * others share one row, which judges the slowest repeated opening and names the slowest first one
 * in its remark. Each screen is destroyed before the next opens, so they never pile up.
 */
namespace Orvane.Bench;

/// <summary>Opening each screen of the game: the longest frame until it stands.</summary>
internal static class ScreenStage
{
    private const int Runs = 9;
    private const float UntilItStands = 0.35f;

    private static readonly string[] PlainScreens =
    [
        "Menu", "Bag", "Handbook", "Fly", "QuickShop", "QuickShopHG", "Settings", "Help", "Achievement", "Gift", "AddPrincessHP",
        "Store", "GMPanel", "GameOver", "GameEnd",
    ];

    private static UIManager Ui => UIManager.Instance;

    public static void Run(LateGame saves)
    {
        using var game = saves.Resume();
        var slots = Measure(game, () => Ui.Open<UISave>("Save").InitButtons(UISaveType.Load));
        Table.AtMost("slot screen on 102 saves, the first time", slots.First, 50, "ms");
        Table.AtMost("slot screen on 102 saves, again", slots.Again, 50, "ms");

        // ToList matters: without it each MaxBy below would measure the screens anew, and their
        // first openings would no longer be first.
        var others = OtherScreens().Select(screen => (screen.Name, Time: Measure(game, screen.Open))).ToList();
        var (again, first) = (others.MaxBy(screen => screen.Time.Again), others.MaxBy(screen => screen.Time.First));
        var remark = $"{again.Name}; the slowest first time is {first.Name}, {Table.Show(first.Time.First, "ms")}";
        Table.AtMost($"slowest of {others.Count} other screens, again", again.Time.Again, Timing.FrameBudget, "ms", remark);
    }

    /// <summary>
    /// The screens listed one by one need an argument or a setup call; the plain ones open by name
    /// alone.
    /// </summary>
    private static IEnumerable<(string Name, Action Open)> OtherScreens() =>
    [
        ("Shop", () => ShopManager.Instance.Open(1)),
        ("SkillSelect", () => Ui.Open<UISkillSelect>("SkillSelect").SetType(SkillType.Sword)),
        ("AddHPSelect", () => Ui.Open<UIAddHPSelect>("AddHPSelect").Init(ItemId.Herb)),
        ("Clue", () => Ui.Open<UIClue>("Clue").Show("MT6")),
        ("ConfirmBox", () => Ui.Confirm("确认要读取快速存档吗？", null)),
        ("InputBox", () => Ui.InputBox("存档", null)),
        .. PlainScreens.Select(name => (name, (Action)(() => Ui.Open(name)))),
    ];

    /// <summary>
    /// The tuple is evaluated from left to right, so First is taken before the nine runs behind
    /// Again.
    /// </summary>
    private static (double First, double Again) Measure(PaintedGame game, Action open) =>
        (OpenAndClose(game, open), Timing.MedianOf(Runs, () => OpenAndClose(game, open)));

    /// <summary>
    /// The screen is found as the child that Root did not have before, so the action must add one
    /// to Root, or First throws.
    /// </summary>
    private static double OpenAndClose(PaintedGame game, Action open)
    {
        var before = Ui.Root.Children.ToList();
        var time = game.LongestFrame(open, UntilItStands);
        Ui.Root.Children.Except(before).First().DestroyNow();
        // An untimed frame, so that work left over from the removal does not count towards the
        // next opening.
        game.Frame();
        return time;
    }
}
