/*
 * Builds small scenes from text and follows them frame by frame, mostly through the lines that
 * Probe components write to the log. Harness.WithScene has already played the first frame when it
 * returns, so creation and start are in the log by then. Tests that look at later events therefore
 * clear the log or take a count first. The last tests go beyond the life of objects, to repainting
 * and to taps on links.
 */
namespace Orvane.Tests;

/// <summary>The life of objects and components within a frame.</summary>
public sealed class SceneTests
{
    /// <summary>
    /// Child shows that nesting does not change the order, and Hidden that an inactive object is
    /// neither created nor started.
    /// </summary>
    private const string Scene = """
        children:
          A: { Probe: {}, children: { Child: { Probe: {} } } }
          Hidden: { Probe: {}, active: false }
          B: { Probe: {} }
        """;

    [Fact]
    public void Everything_is_created_before_anything_starts_and_a_hidden_object_waits_until_it_is_shown()
    {
        using var game = Harness.WithScene(Scene);
        Assert.Equal(["create A", "create Child", "create B", "start A", "start Child", "start B"], game.Log.Lines);

        game.Log.Lines.Clear();
        game.Engine.Scene.Child("Hidden").Active = true;
        game.Frames(1);
        Assert.Equal(["create Hidden", "start Hidden"], game.Log.Lines);
    }

    [Fact]
    public void An_object_is_destroyed_at_once_or_at_the_end_of_the_frame_or_with_its_scene_unless_it_survives()
    {
        using var game = Harness.WithScene(Scene);
        var (a, b) = (game.Engine.Scene.Child("A"), game.Engine.Scene.Child("B"));
        var child = a.Child("Child");
        game.Log.Lines.Clear();

        child.Destroy();
        // Destroy only marks the object: it can still be found until the frame has ended.
        Assert.Same(child, a.Find("Child"));
        game.Frames(1);
        Assert.Null(a.Find("Child"));

        b.SurviveSceneChanges();
        game.Load("Test");
        // B is absent because it survives the change of scene, and Child comes first because it
        // went in the frame before.
        Assert.Equal(["destroy Child", "destroy A"], game.Log.Lines.Where(line => line.StartsWith("destroy")));
        b.DestroyNow();
        Assert.Equal("destroy B", game.Log.Lines[^1]);
    }

    [Fact]
    public void An_object_that_destroys_itself_as_it_is_created_does_not_keep_the_next_from_being_created()
    {
        using var game = Harness.WithScene("children: { A: { Probe: { vanishes: true } }, B: { Probe: {} } }");
        // A gets no start, and B is created although the list of objects changed in the middle of
        // the walk.
        Assert.Equal(["create A", "destroy A", "create B", "start B"], game.Log.Lines);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var game = Harness.WithScene("children: { A: { Probe: { throws: true } }, B: { Probe: {} } }");
        Assert.Contains("probe failed", Assert.Single(game.Log.TakeErrors()));
        // The one update comes from the frame played by WithScene, the same frame in which A
        // threw.
        Assert.Equal(1, game.Engine.Scene.Get<Probe>("B").Updates);
    }

    [Fact]
    public void Fixed_steps_keep_sixty_a_second_and_a_stall_is_not_made_up()
    {
        using var game = Harness.WithScene(Scene);
        var probe = game.Engine.Scene.Get<Probe>("A");
        game.Engine.TargetFrameRate = 120;
        // The first frame may already have made steps, so only the difference counts.
        var before = probe.FixedSteps;
        game.Frames(1200);
        // 1200 frames at 120 a second are 10 seconds, hence 600 steps, one for every second frame.
        Assert.Equal(600, probe.FixedSteps - before);
        // A single tick of 30 seconds would be owed 1800 steps, but gets 6, a tenth of a second's
        // worth.
        game.Engine.Tick(30);
        Assert.Equal(606, probe.FixedSteps - before);
    }

    [Fact]
    public void A_burst_of_debounced_calls_ends_in_one_and_a_call_dies_with_its_object()
    {
        using var game = Harness.WithScene(Scene);
        var (a, b) = (game.Engine.Scene.Get<Probe>("A"), game.Engine.Scene.Get<Probe>("B"));
        // Due after 0.1 seconds, but B is destroyed before that, so no 'ping B' may appear.
        b.CallLater(nameof(Probe.Ping), 0.1f);
        b.Object.Destroy();
        for (var i = 0; i < 5; i++)
        {
            // Each call starts the 0.1 seconds anew, and the next comes after 0.05, so none falls
            // due inside the loop. The last one has 0.05 seconds left when the loop ends.
            a.Debounce(nameof(Probe.Ping), 0.1f);
            game.Wait(0.05f);
        }

        Assert.True(a.IsCallPending(nameof(Probe.Ping)));
        game.Wait(0.05f);
        Assert.Equal(["ping A"], game.Log.Lines.Where(line => line.StartsWith("ping")));
    }

    [Fact]
    public void A_picture_is_asked_for_only_after_a_change()
    {
        using var game = Harness.WithScene("children: { Camera: { Camera: {} }, Key: { sprite: Sprites/Items/key_red } }");
        var key = game.Engine.Scene.Child("Key");
        // Painting once clears the request for a picture left by loading the scene.
        Snapshot.Take(game.Engine.Paint, 64).Dispose();
        // The key is already there, so assigning the same position must not count as a change.
        key.Position = Vector2.Zero;
        game.Frames(10);
        Assert.False(game.Engine.NeedsPaint);
        key.Active = false;
        Assert.True(game.Engine.NeedsPaint);
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void A_tapped_link_is_opened_only_when_it_is_a_web_address(string address, bool opens)
    {
        // With two dollar signs only doubled braces are filled in, which leaves the single braces
        // to the scene text.
        using var game = Harness.WithScene($$"""
            Canvas: {}
            size: [200, 60]
            Label: { text: '<link="{{address}}">点这里</link>' }
            LinkClickText: {}
            """);
        // Still on the canvas, which reaches 100 to either side, but beyond the text: the tap
        // finds no link and logs -1.
        game.TapAt(Screen.Rect.Center + new Vector2(90, 0));
        Assert.Equal("Click LinkIndex: -1", game.Log.Lines[^1]);
        game.TapAt(Screen.Rect.Center - new Vector2(50, 0));
        // Other addresses are dropped without reaching the device.
        Assert.Equal(opens ? [address] : [], game.Device.OpenedAddresses);
    }
}
