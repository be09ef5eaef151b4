/*
 * Walks through the menu and the screens behind it: settings, achievements, the game-master panel
 * and the help. The tests follow a player's path of taps, drags and keys, and check that control
 * returns to the hero or the title at the end. Settings are also read back after a restart.
 */
namespace Orvane.Tests;

/// <summary>The menu and what it leads to: settings, help and the game-master panel.</summary>
public sealed class MenuTests : GameTest
{
    [Fact]
    public void The_settings_hide_menu_and_pad_are_heard_at_once_and_are_kept()
    {
        using var game = Harness.OnFloor();
        game.Tap("菜单");
        game.Look("menu");
        game.Tap("设置");
        Assert.True(game.Screen<UIMenu>() is null && game.Screen<UIController>() is null && !GameManager.Instance.playerCanMove);

        var (music, sound) = (game.Control("Music").ScreenRect, game.Control("Sound").ScreenRect);
        // Dragging to the left edge of the screen gives volume 0 and to the right edge gives 1.
        // The mixer is read while the settings are still open, so the change must act at once.
        game.Drag(music.Center, music.Center with { X = 0 });
        game.Drag(sound.Center, sound.Center with { X = Screen.Width - 1 });
        var mixer = game.Engine.Services.Get<AudioMixer>();
        Assert.Equal((0, 1), (mixer.MusicVolume, mixer.SoundVolume));
        game.Look("settings");

        game.Press(Key.Escape);
        // Closing the settings must bring back both the menu and the pad, since these presses move
        // through the menu and open the load screen.
        game.Tap("Controller/Down");
        game.Tap("Controller/Enter");
        Assert.Equal("读档", game.Screen<UISave>()!.title.Text);
        game.Press(Key.Escape);
        Assert.True(GameManager.Instance.playerCanMove);

        game.Restart().ToTitle().Tap("设置");
        var settings = game.Screen<UISetting>()!;
        Assert.Equal((0, 1), (settings.musicVolumeSlide.Value, settings.soundVolumeSlide.Value));
        game.Tap("完成");
        Assert.False(settings.IsAlive);
    }

    [Fact]
    public void The_menu_leads_to_the_achievements_and_back_to_the_title_without_saving()
    {
        using var game = Harness.OnFloor();
        game.Tap("菜单");
        game.Tap("攻略");
        Assert.Equal(["暂未开放"], game.Tips);
        game.Tap("成就");
        Assert.NotNull(Ui.Object.Find("Achievement"));
        game.Press(Key.Escape);

        // The menu has to be opened again because leaving the achievements does not return to it.
        game.Tap("菜单");
        game.Tap("返回主界面");
        Assert.Equal(SceneName.Title, game.Engine.Scene.Name);
        Assert.False(Saves.Exists());
    }

    [Fact]
    public void Six_taps_on_the_title_open_the_game_master_panel_for_an_advert_free_player_only()
    {
        using var game = Harness.OnFloor();
        game.Tap("菜单");
        // Taps made before the player is advert-free must not count: after these seven, five more
        // still leave the panel shut and only the sixth opens it.
        TapTitle(7);
        game.MakeAdvertFree();
        TapTitle(5);
        Assert.False(GameManager.Instance.openGM);
        TapTitle(1);
        Assert.True(GameManager.Instance.openGM);

        // Each button is pressed once, so every figure shows a single step, such as HP going from
        // 900 to 1900.
        foreach (var button in game.Control("Bg/Values").Children) game.Tap(button);
        Assert.Equal(
            [2, 100, 1900, 20, 20, 100, 1, 10],
            (int[])[Hero.LEVEL, Hero.EXP, Hero.HP, Hero.ATK, Hero.DEF, Hero.GOLD, Hero.ENERGY, Hero.ENERGY_PROGRESS]);
        game.Look("game-master");

        foreach (var item in game.Control("Bg/Items").Children)
        {
            // The first Sub meets a count of zero and must leave it there, so the count runs 0, 1,
            // 2, 1. If it could go below zero, the result would be 0.
            foreach (var button in (string[])["Sub", "Add", "Add", "Sub"]) game.Tap(item.Child(button), thenWait: 0);
            Assert.Equal("1", item.Get<Label>("Count").Text);
        }

        game.Tap("GMPanel/Bg/Close");
        Assert.True(GameManager.Instance.playerCanMove);

        void TapTitle(int times)
        {
            for (var i = 0; i < times; i++) game.Tap("Menu/Bg/Title");
        }
    }

    [Fact]
    public void The_help_opens_from_the_title_and_can_be_read_to_its_end()
    {
        using var game = new Harness().ToTitle();
        game.Tap("帮助");
        // The topics come from the list itself, so a newly added one is opened and captured
        // without changing the test.
        foreach (var topic in game.Screen<ScrollView>()!.Content.Children)
        {
            game.Tap(topic);
            game.Look("help-" + topic.Name);
        }

        game.Tap("Help/Bg/Close");
        Assert.False(game.Engine.Ui.IsModal);
    }
}
