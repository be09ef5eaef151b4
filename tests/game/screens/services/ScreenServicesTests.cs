/*
 * Checks the UI services on a bare scene of camera, manager, canvas and direction pad, without a
 * floor or a hero. Each test builds that scene anew, calls the services through Ui, and moves time
 * on with Wait or Frames, since most results depend on when something fades, closes or gives up.
 * Where a box must be caught while it is still closing, input is sent with thenWait: 0.
 */
namespace Orvane.Tests;

/// <summary>Tips, boxes, the busy overlay and the direction pad.</summary>
public sealed class ScreenServicesTests : GameTest
{
    private const string Scene = """
        children:
          Camera: { Camera: { background: $backdrop } }
          UIManager: { UIManager: {} }
          UICanvas:
            stretch: 0
            Canvas: {}
            children:
              Controller: { inherits: Prefabs/UI/Controller }
        """;

    [Fact]
    public void Tips_stack_newest_lowest_and_stay_put_when_an_older_one_fades()
    {
        using var game = Harness.WithScene(Scene);
        Ui.ShowTips("打败绿史莱姆，获得经验+1，金币+1，气息条+3");
        game.Wait(1);
        Ui.ShowTips("恭喜达成成就：见习剑士", 6, true);
        Ui.ShowTips("道具不足");
        // At 2.1 seconds all three tips stand, newest first in the list and 120 apart. The middle
        // one is the red six-second tip.
        game.Wait(1.1f);
        Assert.Equal([-350, -230, -110], Heights());
        Assert.Equal((Color.Red, 54), (Ui.Tips[1].tipsText.Color, Ui.Tips[1].tipsText.Size));
        game.Look("tips");

        // At 3.1 seconds the oldest has faded, and the other two keep their heights.
        game.Wait(1);
        Assert.Equal([-350, -230], Heights());
        // At 4.1 seconds the newest has faded too, 3.1 seconds after it came, while the six-second
        // tip is still there.
        game.Wait(1);
        Assert.Equal(["恭喜达成成就：见习剑士"], game.Texts);

        static float[] Heights() => [.. Ui.Tips.Select(tip => tip.background.Object.LocalPosition.Y)];
    }

    /// <summary>
    /// Return and Space accept a question, and Escape closes it without the callback. An alert
    /// offers no refusal, so Escape leaves it open.
    /// </summary>
    [Theory]
    [InlineData(true, Key.Return, 1, false)]
    [InlineData(true, Key.Space, 1, false)]
    [InlineData(true, Key.Escape, 0, false)]
    [InlineData(false, Key.Return, 1, false)]
    [InlineData(false, Key.Escape, 0, true)]
    public void Keys_answer_a_box(bool asks, Key key, int expectedOks, bool stays)
    {
        using var game = Harness.WithScene(Scene);
        var oks = 0;
        var box = asks ? Ui.Confirm("确定要喝掉圣水吗？会让你血量增加50%", () => oks++) : Ui.Alert("生命耗尽，英雄请重新来过", () => oks++);
        game.Wait(0.3f);
        game.Look(asks ? "confirm" : "alert");
        game.Press(key);
        Assert.Equal((expectedOks, stays), (oks, box.IsAlive));
    }

    [Fact]
    public void One_press_answers_the_topmost_box_and_a_closing_box_takes_no_more()
    {
        using var game = Harness.WithScene(Scene);
        List<string> answers = [];
        Ui.Confirm("下", () => answers.Add("below"));
        var top = Ui.Confirm("上", () => answers.Add("above"));
        game.Press(Key.Return, thenWait: 0);
        // The top box is already closing, so this tap must not add a second "above".
        game.Tap(top.okButton.Object, thenWait: 0);
        Assert.Equal(["above"], answers);

        // The first Return answers the lower box, and the second finds it closing.
        game.Press(Key.Return, thenWait: 0);
        game.Press(Key.Return);
        Assert.Equal(["above", "below"], answers);
    }

    [Fact]
    public void An_alert_that_does_not_close_itself_waits_for_its_owner()
    {
        using var game = Harness.WithScene(Scene);
        var oks = 0;
        var box = Ui.Alert(string.Concat(Enumerable.Repeat("有新版本，请更新。", 80)), () => oks++, autoClose: false);
        // With autoClose off each tap runs the callback and the box stays, hence two oks. Only
        // Close ends it.
        game.Tap("确定");
        game.Tap("确定");
        game.Look("alert-long");
        Assert.Equal(2, oks);
        box.Close(true);
        game.Wait(0.35f);
        Assert.False(box.IsAlive);
    }

    [Fact]
    public void The_input_box_takes_composed_text_and_keeps_its_keys_from_the_box_below()
    {
        using var game = Harness.WithScene(Scene);
        var below = Ui.Confirm("下", null);
        string? answer = null;
        Ui.InputBox("存档😀", text => answer = text);
        // Removes the whole emoji, which takes two chars in a C# string, and leaves "存档".
        game.Press(Key.Backspace);
        game.Press(Key.Home);
        game.Engine.Input.Compose("wo'de");
        // Pressed during a composition, Delete must not take the "存" after the caret. The line
        // break typed next is dropped too, while "<b>" stays as plain text.
        game.Press(Key.Delete);
        game.Look("input");
        game.Type("我的<b>\n");
        game.Press(Key.Return);
        game.Tap("确定");
        Assert.Equal("我的<b>存档", answer);
        Assert.False(below.IsClosing);
    }

    [Fact]
    public void There_is_one_busy_overlay_and_it_gives_up_in_time()
    {
        using var game = Harness.WithScene(Scene);
        Ui.closeLoading();
        Ui.Loading(10);
        game.Wait(5);
        // The second call starts the ten seconds again without adding an overlay: it still shows
        // at 14.9 seconds and is gone at 15.1.
        Ui.Loading(10);
        game.Wait(9.9f);
        Assert.Single(game.Shown<UILoading>());
        game.Look("busy");
        game.Wait(0.2f);
        Assert.Empty(game.Shown<UILoading>());
    }

    [Theory]
    [InlineData("released")]
    [InlineData("slid off")]
    [InlineData("hidden")]
    public void The_pad_tells_its_direction_until_it_is_let_go(string how)
    {
        using var game = Harness.WithScene(Scene);
        var pad = game.Screen<UIController>()!;
        var point = pad.left.Object.ScreenRect.Center;
        game.Engine.Input.PointerDown(point);
        game.Wait(2);
        Assert.Equal((-1, 0), (pad.h, pad.v));

        if (how == "released") game.Engine.Input.PointerUp(point);
        // The pointer leaves the button without being released, and that alone must end the
        // direction.
        if (how == "slid off") game.Engine.Input.PointerMoved(Vector2.Zero);
        Ui.ShowController(how != "hidden");
        game.Frames(1);
        Ui.ShowController(true);
        game.Frames(2);
        Assert.Equal((0, 0), (pad.h, pad.v));
    }

    [Fact]
    public void The_pad_moves_the_focus_of_a_menu_and_presses_it()
    {
        // The blank first line supplies the line break that Scene lacks at its end, and the indent
        // puts Menu beside UICanvas.
        using var game = Harness.WithScene(Scene + """

              Menu:
                inherits: Prefabs/UI/Kit/MenuScreen
                children:
                  Bg/Title: { text: 菜单 }
                  Bg/Close: { onClick: UISimpleAnimation.Close(true) }
                  Bg/First: { inherits: Prefabs/UI/Kit/Button, text: 甲, position: [0, 200] }
                  Bg/Second: { inherits: Prefabs/UI/Kit/Button, text: 乙, onClick: UISimpleAnimation.Close(true) }
            """);
        game.Wait(0.3f);
        game.Tap("Controller/Down");
        game.Look("pad-over-menu");
        // The first button has no action, so the menu goes away only if Down and Enter reached one
        // that closes it.
        game.Tap("Controller/Enter");
        Assert.False(game.Sees("乙"));
    }
}
