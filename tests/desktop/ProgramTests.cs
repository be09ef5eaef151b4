/*
 * Runs the installed game as a real program on Linux and checks it from outside: by the colours of
 * its pixels, the lines it reports, its exit code and the files in its data folder. Each test
 * makes its own InstalledGame and then either opens it and plays, or expects it to give up through
 * AssertRefuses. Tests that must prove a game is playable end in BeginAnEasyGame, which gets its
 * click positions from WayToAnEasyGame. Since a started program answers in its own time, the tests
 * wait for a colour or a line before they go on.
 */
namespace Orvane.Tests;

/// <summary>The real program in a real window, and how it refuses to start.</summary>
public sealed class ProgramTests
{
    /// <summary>
    /// Written as 0xRRGGBB, the form in which VirtualDisplay.ColorAt gives a pixel, so the two
    /// compare directly.
    /// </summary>
    private const int Red = 0xFF0000;
    private const int Green = 0x00FF00;
    private const int Blue = 0x0000FF;

    // Three blue controls, each of which shows another colour for its kind of input.
    private const string Controls = """
        Canvas: {}
        stretch: 0
        children:
          Slider:
            rect: [0, 0, 1080, 400]
            Image: { color: "#0000ff" }
            Slider: { fill: Fill }
            children: { Fill: { rect: [0, 0, 0, 400], Image: { color: "#00ff00" } } }
          List:
            rect: [0, 500, 1080, 400]
            Image: { color: "#0000ff" }
            ScrollView: { content: Rows }
            children:
              Rows:
                rect: [0, 0, 1080, 2000]
                children: { Low: { rect: [0, 400, 1080, 1600], Image: { color: "#00ff00" } } }
          Field:
            rect: [0, 1000, 1080, 400]
            Image: { color: "#0000ff" }
            InputField: { label: Text, caret: Caret, placeholder: Hint }
            children:
              Hint: { rect: [900, 0, 180, 400], Image: { color: "#ff0000" } }
              Text: { rect: [0, 0, 800, 400], Label: { size: 300, bold: true, color: "#00ff00" } }
              Caret: { rect: [0, 0, 4, 400] }
        """;

    [LinuxFact]
    public void The_window_answers_mouse_wheel_and_keys_and_is_letterboxed_when_resized()
    {
        using var game = new InstalledGame(Controls);
        game.Open();
        // Clicks and colours below are given in the 1080 by 1920 units of the Controls scene, not
        // in pixels; at this size one pixel covers two units.
        Assert.Equal(new Vector2(540, 960), game.Picture.Size);

        // The pointer itself is among the pixels, so they are read away from it.
        game.Click(540, 850, button: 5);
        // Height 850 is 350 below the top of List, and Low begins 400 below the top of Rows, so
        // the green shows here only once the wheel has scrolled the rows by 50 or more.
        game.WaitForColor(100, 850, Green);

        // The red Hint covers this point while the field is empty. Typing uncovers the blue of
        // Field, and the red comes back only when all the text is deleted again.
        game.WaitForColor(1000, 1200, Red);
        game.Click(500, 1200);
        game.PressUntil("a", () => game.ColorAt(1000, 1200) == Blue);
        game.PressUntil("BackSpace", () => game.ColorAt(1000, 1200) == Red);

        game.Resize(1000, 640);
        // The picture keeps its shape of 1080 to 1920, so a height of 640 gives a width of 360,
        // and (1000 - 360) / 2 = 320 pixels stay free on either side. The point at x = -100 below
        // lies in the left bar, which must be black.
        game.Picture = new Rect(320, 0, 360, 640);
        game.WaitForColor(-100, 200, 0);
        game.WaitForColor(20, 200, Blue);
        game.Click(300, 200);
        // The click at 300 fills the slider up to there, so 280 is green while 320 is still blue.
        // This also proves that the pointer is mapped through the moved and shrunken picture.
        game.WaitForColor(280, 50, Green);
        Assert.Equal(Blue, game.ColorAt(320, 50));

        // Ordinary log lines arrive in Errors too, so a clean run is one without the word "Error",
        // not one without lines.
        Assert.DoesNotContain(game.Errors, line => line.Contains("Error"));
        Assert.Equal(game.Errors, File.ReadAllLines(game.PathOf("data/Orvane.log")));
    }

    /// <summary>
    /// The three steps are the Return key and the two clicks in BeginAnEasyGame.
    /// </summary>
    [LinuxFact]
    public void Offline_a_new_player_reaches_a_new_game_in_three_steps()
    {
        using var game = new InstalledGame();
        game.Open();
        BeginAnEasyGame(game);
    }

    [LinuxFact]
    public void Without_a_display_it_says_so()
    {
        using var game = new InstalledGame(Controls);
        AssertRefuses(game, "no display", ("DISPLAY", null));
    }

    [LinuxFact]
    public void Without_a_Chinese_font_it_says_so()
    {
        using var game = new InstalledGame(Controls);
        // A fontconfig file that names no folders leaves the program without a single font,
        // whatever the machine has installed.
        File.WriteAllText(game.PathOf("fonts.conf"), "<fontconfig/>");
        AssertRefuses(game, "no Chinese font", ("FONTCONFIG_FILE", game.PathOf("fonts.conf")));
    }

    [LinuxFact]
    public void With_a_bad_setting_it_says_which()
    {
        (string Json, string Folder, string Complaint)[] cases =
        [
            ("{\n\"Version\": 1.0.0 }", "data", "settings.json is missing or cannot be read at line 2"),
            ("""{ "Verison": "1.0" }""", "data", "Verison"),
            ("{}", "settings.json/data", "DataFolder"),
            ("""{ "Backend": { "BaseUrl": "http://example.org" } }""", "data", "Backend:BaseUrl"),
        ];
        foreach (var (json, folder, complaint) in cases)
        {
            using var game = new InstalledGame(Controls);
            File.WriteAllText(game.PathOf("settings.json"), json);
            AssertRefuses(game, complaint, ("ORVANE_DataFolder", game.PathOf(folder)));
        }
    }

    /// <summary>
    /// The refused names are paths, empty or blank names, and names such as LoginInfo that the game
    /// uses itself, also in another case or with an ending added. "nul" is a device on Windows, and
    /// is refused on Linux as well.
    /// </summary>
    [LinuxFact]
    public void A_save_name_that_is_not_a_plain_file_name_of_the_data_folder_is_refused_and_leaves_all_outside_it_as_it_was()
    {
        // "~" stands for the folder that holds the data folder, where the player keeps a folder of their own.
        string[] names =
        [
            "~/mine", "../mine", "", " ", ".", "..", "save", "SAVE", "a/b", @"a\b", "a:b", new('L', 241),
            "LoginInfo", "localbackend.json", "running.lock", "LoginInfo.tmp", "SettingSave.damaged", "nul",
        ];
        foreach (var name in names)
        {
            using var game = new InstalledGame();
            using var mine = new Impostor(game.PathOf("mine"), NotAFile.Folder);

            var setting = ("ORVANE_SaveFileName", name.Replace("~", game.PathOf("")));
            AssertRefuses(game, "the setting SaveFileName must be a plain file name", setting);

            // Two of the names lead to this folder, one by its full path and one through "..". It
            // must still stand there with its one file and nothing beside it.
            Assert.True(mine.StandsAt(mine.Location), $"{name} moved the folder or what it holds.");
            Assert.Equal([Impostor.KeptFile], Directory.GetFileSystemEntries(mine.Location).Select(Path.GetFileName));
        }

        // The loop alone would also pass if every name were refused, so a name with a space, a dot
        // and Chinese letters must lead to a playable game.
        using var played = new InstalledGame();
        played.Open(("ORVANE_SaveFileName", "存档 1.sav"));
        BeginAnEasyGame(played);
    }

    [LinuxFact]
    public void A_second_copy_on_the_data_folder_of_a_playing_one_is_refused_however_the_folder_is_spelt_and_changes_nothing()
    {
        using var first = new InstalledGame();
        first.Open();
        var data = first.PathOf("data");
        Directory.CreateSymbolicLink(first.PathOf("link"), data);
        var before = Settled(data);
        // Shows that the first game has really written its files, so that the comparisons below
        // are not between empty folders. The space ends the path in an entry of Contents, so
        // LoginInfo.tmp would not match.
        Assert.Contains(before, entry => entry.StartsWith(Path.Combine(data, "LoginInfo ")));

        (string, string?)[][] seconds =
        [
            [("ORVANE_DataFolder", data + "/")],
            [("ORVANE_DataFolder", first.PathOf("./data"))],
            [("ORVANE_DataFolder", first.PathOf("link"))],
            // The runtime's switch turns off only its own emulation of a locked file.
            [("ORVANE_DataFolder", data), ("DOTNET_SYSTEM_IO_DISABLEFILELOCKING", "1")],
        ];
        foreach (var variables in seconds)
        {
            using var second = new InstalledGame();
            AssertRefuses(second, "another copy of the game is already running on its data folder", variables);
            // The entries carry write times, the folder's own among them, so even a file that was
            // made and deleted again would show.
            Assert.Equal(before, Contents(data));
        }

        BeginAnEasyGame(first);
    }

    [LinuxFact]
    public void A_copy_that_was_killed_leaves_nothing_that_stops_the_next_one()
    {
        using var killed = new InstalledGame();
        killed.Open();
        killed.Kill();
        // The lock's file outlives the killed program, so the next start meets it, and its mere
        // presence must not count as a running game.
        Assert.True(File.Exists(killed.PathOf(Path.Combine("data", FolderLock.FileName))));

        using var next = new InstalledGame();
        next.Open(("ORVANE_DataFolder", killed.PathOf("data")));
        BeginAnEasyGame(next);
    }

    /// <summary>The contents of a folder once the game has stopped writing to it after its start.</summary>
    private static string[] Settled(string folder)
    {
        string[] earlier;
        var now = Contents(folder);
        // Takes a snapshot every half second until two in a row are equal, so it needs at least
        // one wait and returns only when the writing has paused.
        do
        {
            earlier = now;
            Thread.Sleep(500);
            now = Contents(folder);
        }
        while (!now.SequenceEqual(earlier));
        return now;
    }

    /// <summary>A folder and every entry below it, with the time of its last write and what it holds.</summary>
    private static string[] Contents(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order().Prepend(folder).Select(entry =>
        {
            // For a folder Exists is false, so its entry has a time but no bytes.
            var file = new FileInfo(entry);
            // The lock's file cannot be read while it is held, and holds nothing anyway.
            var bytes = file.Exists && file.Name != FolderLock.FileName ? Convert.ToHexString(File.ReadAllBytes(entry)) : "";
            return $"{entry} {file.LastWriteTimeUtc:O} {bytes}";
        }),
    ];

    private static void BeginAnEasyGame(InstalledGame game)
    {
        // The lines the game writes are the only sign of how far it has come; a click before the
        // title is ready would be lost on it.
        game.PressUntil("Return", () => game.Errors.Any(line => line.Contains("idCardVerifyRecord")));
        foreach (var point in WayToAnEasyGame()) game.Click((int)point.X, (int)point.Y);
        game.WaitUntil(() => game.Errors.Any(line => line.Contains("DIFFICULT: easy")), "an easy game begins");
        Assert.DoesNotContain(game.Errors, line => line.Contains("Error"));
    }

    /// <summary>Where the buttons are, asked of a game without a window so that the title may be laid out anew.</summary>
    private static Vector2[] WayToAnEasyGame()
    {
        // The first centre is read before the tap, because the tap brings up the choice of
        // difficulty where the second button is found.
        using var game = new Harness().ToTitle();
        var play = game.Control("Play/Play").ScreenRect.Center;
        game.Tap("Play/Play");
        return [play, game.Control("简单模式").ScreenRect.Center];
    }

    private static void AssertRefuses(InstalledGame game, string complaint, params (string, string?)[] variables)
    {
        // A refusal is exit code 1 and exactly one line. Assert.Single fails on none as well as on
        // several, so a stack trace after the complaint would not pass.
        Assert.Equal(1, game.RunToExit(variables));
        Assert.Contains(complaint, Assert.Single(game.Errors));
    }
}
