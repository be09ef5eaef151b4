/*
 * Plays the kit's list, buttons, slider and input field with simulated taps, drags, keys and
 * typing in a Harness. All tests but the label's use the controls that Scene lays out at fixed
 * places, so the coordinates in the tests depend on its rects. Buttons report through Note, which
 * adds its number to Probe.Numbers, and the order of clicks can be read there.
 */
namespace Orvane.Tests;

/// <summary>Lists, buttons, sliders and fields under the pointer and the keys.</summary>
public sealed class ControlTests
{
    /// <summary>
    /// The list shows 300 of its height, while the three buttons alone take 600, so there is
    /// something to scroll.
    /// </summary>
    private const string Scene = """
        stretch: 0
        Canvas: {}
        Probe: {}
        children:
          List:
            inherits: Prefabs/UI/Kit/ScrollView
            rect: [0, 0, 952, 300]
            children:
              Content/One: { inherits: Prefabs/UI/Kit/Button, size: [900, 200], onClick: Note(1) }
              Content/Two: { inherits: Prefabs/UI/Kit/Button, size: [900, 200], onClick: Note(2) }
              Content/Three: { inherits: Prefabs/UI/Kit/Button, size: [900, 200], onClick: Note(3) }
          Slider: { inherits: Prefabs/UI/Kit/Slider, rect: [100, 1000, 400, 80] }
          Field: { inherits: Prefabs/UI/Kit/InputField, rect: [100, 1200, 800, 100], InputField: { maxLength: 4 } }
        """;

    [Fact]
    public void A_list_scrolls_within_its_ends_and_a_drag_is_no_click()
    {
        using var game = Harness.WithScene(Scene);
        var (list, clicks) = (game.Engine.Scene.Get<ScrollView>("List"), game.Engine.Scene.Get<Probe>().Numbers);

        // The point is below the list's edge at 300, where the second button would be if it were
        // not cut off. A hidden part must not take the tap.
        game.TapAt(new Vector2(100, 350));
        Assert.False(game.Engine.Input.PointerWentDownOnUi);
        // The drag of 690 is longer than the way to the end, so the offset stops at 328.
        game.Drag(new Vector2(100, 290), new Vector2(100, -400));
        game.Wait(1);
        Assert.Equal(328, list.Offset);
        Assert.Empty(clicks);

        // At the end of the list this point is 528 down the content, on the third button. The
        // wheel then goes back to the top, where the next tap hits the first.
        game.TapAt(new Vector2(100, 200));
        game.Engine.Input.Wheel(9);
        game.Wait(1);
        game.TapAt(new Vector2(100, 100));
        Assert.Equal([3, 1], clicks);
    }

    [Fact]
    public void A_press_that_leaves_its_button_clicks_nothing()
    {
        using var game = Harness.WithScene(Scene);
        // The press begins on the first button, which is 900 wide, and ends at x = 1050, outside
        // it.
        game.Drag(new Vector2(800, 100), new Vector2(1050, 100));
        Assert.Empty(game.Engine.Scene.Get<Probe>().Numbers);
    }

    /// <summary>
    /// The slider runs from x = 100 to 500, so 200 gives 100 / 400 = 0.25, and 900 is held at 1.
    /// The drag ends below the slider at y = 1100 and must still count.
    /// </summary>
    [Theory]
    [InlineData(200, 0.25f)]
    [InlineData(900, 1)]
    public void A_slider_follows_the_pointer_as_far_as_its_ends(float x, float expected)
    {
        using var game = Harness.WithScene(Scene);
        game.Drag(new Vector2(400, 1040), new Vector2(x, 1100));
        Assert.Equal(expected, game.Engine.Scene.Get<Slider>("Slider").Value);
    }

    [Fact]
    public void A_label_that_shrinks_to_fit_shrinks_its_sized_tags_too()
    {
        using var game = Harness.WithScene(Scene);
        // All the text is inside the tag. If only Size shrank from 36 and the tag stayed at 24,
        // the text would never get smaller.
        var label = new SceneObject("Heal", game.Engine.Scene) { Size = new(96, 40) }.Add<Label>();
        (label.Size, label.MinSize, label.Text) = (36, 12, "<size=24>+793 +793</size>");

        Assert.False(label.Overflows);
        Assert.Equal("+793 +793", label.PlainText);
    }

    [Fact]
    public void A_field_that_loses_the_focus_in_mid_composition_drops_it_and_takes_keys_again()
    {
        using var game = Harness.WithScene(Scene);
        var field = game.Engine.Scene.Get<InputField>("Field");
        game.Tap("Field");
        game.Type("张三");
        game.Engine.Input.Compose("feng");
        game.Tap("Slider");
        Assert.Equal("张三", field.Label.Text);

        // Backspace must remove 三, which shows that no rest of the composition swallows the key.
        field.Select();
        game.Press(Key.Backspace);
        Assert.Equal("张", field.Text);
    }

    [Fact]
    public void Keys_move_the_axes_only_outside_a_field_and_a_paste_is_cut_between_characters()
    {
        using var game = Harness.WithScene(Scene);
        game.Engine.Input.KeyDown(Key.A);
        game.Frames(1);
        Assert.Equal(-1, game.Engine.Input.Horizontal);
        game.Engine.Input.KeyUp(Key.A);

        game.Frames(1);
        game.Tap("Field");
        game.Engine.Input.KeyDown(Key.A);
        // The field takes 4 UTF-16 units and 😀 needs two, so a plain cut would leave half of it.
        // The whole character is dropped instead.
        game.Type("abc😀");
        Assert.Equal(0, game.Engine.Input.Horizontal);
        Assert.Equal("abc", game.Engine.Scene.Get<InputField>("Field").Text);
    }
}
