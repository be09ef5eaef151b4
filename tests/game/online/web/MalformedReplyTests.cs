/*
 * Sends the game hundreds of damaged replies and checks after each that nothing unexpected was
 * logged, the saved login is whole and the hero can move again. Each round picks a call, lets
 * Damage spoil one sound reply for it, and has Provoke send the call or open the screen that reads
 * it. All rounds share one game, so Provoke first restores a known scene and login. The random
 * numbers have a fixed seed, so a failing round comes back in the next run.
 */
using System.Text.Json.Nodes;

namespace Orvane.Tests;

/// <summary>Seeded damage to the back end's replies. MALFORMED_REPLIES sets how many are tried.</summary>
public sealed class MalformedReplyTests : GameTest
{
    /// <summary>Holds every field that any caller reads, so that one reply can be damaged for all of them.</summary>
    private const string Sound = """
        {"code":0,"msg":"好","uid":7,"openid":"open","sid":"session","GEM":5,"freeGEM":3,"canShow":true,"help":"帮助",
         "privilege":["velk_vip:5"],"order_id":"o","sdk_product_id":"p","achievement":{"1":{"ts":5}},
         "userinfo":{"login":true,"GEM":5,"privilege":["orvane_adfree"]},
         "configs":{"v":true,"idCardVerify":true,"idCardVerifyPlatform":"taptap","QQGroup":"1","tips":"公告","tipsUrl":"u",
                    "rec":[{"name":"n","icon":"i","url":"u"}]},
         "list":{"iap":[{"id":1,"price":-1,"gem":5,"priceShow":"x","image":"Sprites/UI/gem","limit":1,"bonus":5}],
                 "gem":[{"id":2,"price":5,"effectType":"HP","effectNum":5,"stage":"orvane","desc":"d","image":"Sprites/UI/gem"}],
                 "iap_url":{"text":"t","url":"u"},"cdkey":{"text":"t"},"afd":{"url":"u"}}}
        """;

    /// <summary>
    /// Raw JSON texts, spliced in unescaped, so each must be valid JSON by itself. Among them are
    /// 2147483648, one more than an int holds, 1e999, beyond a double, a lone surrogate, a repeated
    /// key and 500 nested arrays.
    /// </summary>
    private static readonly string[] Oddities =
    [
        "null", "true", "false", "0", "-1", "1.5", "1e999", "2147483648", "\"\"", "\"0\"", "[]", "{}", "[null]", "[[]]", "[{}]",
        "\"\\ud800\"", "\"\\u0000\"", "\"<size=1e30><color=#><link=\"", "\"../..\"", "\"Scenes/MenuScene\"", "\"theme\"",
        "{\"a\":1,\"a\":2}", "{\"\\ud800\":1}", $"\"{new string('长', 1999)}\"", $"\"{new string('x', 300_000)}\"",
        new string('[', 500) + new string(']', 500), $"[{string.Join(',', Enumerable.Repeat("{}", 500))}]",
    ];

    [Fact]
    public void No_reply_crashes_the_game_spoils_the_saved_login_or_keeps_the_hero_locked()
    {
        var count = TestOption.Number("MALFORMED_REPLIES", 400);
        // A larger count keeps the earlier rounds as they were and only adds new ones.
        var (random, backend) = (new Random(5), new ScriptedBackend());
        using var game = backend.Game;
        for (var round = 0; round < count; round++)
        {
            // The title and the store read the most, so they get as many replies as all other calls together.
            var call = random.Next(4) switch { 0 => EveryCall.Named("init"), 1 => EveryCall.Named("list"), _ => null };
            var isOnScreen = call is not null;
            // Can pick "init" or "list" as well; those are then sent directly, without their
            // screen.
            call ??= EveryCall.All[random.Next(EveryCall.All.Length)];
            var reply = Damage(random);
            var context = $"round {round}, {call.Path}: {reply[..Math.Min(reply.Length, 1500)]}";

            backend.Replies.Clear();
            backend.Replies[call.Name] = reply;
            Provoke(game, call, isOnScreen);

            // Lines that begin with "[HTTP] " or an opening brace are accepted answers to a bad
            // reply; anything else fails the round.
            var errors = game.Log.TakeErrors().Where(error => !error.StartsWith("[HTTP] ") && !error.StartsWith('{'));
            Assert.True(!errors.Any(), $"{context}\n{errors.FirstOrDefault()}");
            AssertLoginIsWhole(call, context);
            if (game.Engine.Scene.Name != SceneName.Title) AssertHeroGetsFree(game, context);
        }
    }

    private static void Provoke(Harness game, EveryCall call, bool isOnScreen)
    {
        game.Load("BareScene");
        (Data.uid, Data.openid, Data.sid) = (7, "open", "session");
        // Saved before the call, so that AssertLoginIsWhole can tell an untouched login from a
        // spoilt one.
        Saves.SaveLoginInfo();

        if (!isOnScreen) call.Send();
        else if (call.Name == "init") game.Load(SceneName.Title);
        else Ui.Open<UIStore>(ScreenName.Store).stage = UIStore.GameStage;
        game.Frames(2);
        // Fills the other tab too, and the layout below makes the game measure the odd texts.
        game.Screen<UIStore>()?.SelectTab("normal");
        game.Engine.Ui.LayOut();
    }

    private static void AssertLoginIsWhole(EveryCall call, string context)
    {
        // Reads the login back from the save, so a spoilt file is noticed even if memory still
        // looks right.
        Saves.LoadLoginInfo();
        // These three calls may replace the login, but only by a complete or an entirely empty
        // one: uid 7 with an empty sid fails. After other calls it must still be 7 and "session".
        var isWhole = call.Name is "init" or "login" or "accountDelete"
            ? Data is { uid: > 0, sid: not "" } or { uid: 0, sid: "", openid: "" }
            : Data is { uid: 7, sid: "session" };
        Assert.True(isWhole, context);
    }

    private static void AssertHeroGetsFree(Harness game, string context)
    {
        game.Screen<UIConfirmBox>()?.OnClickOk();
        game.Screen<UIStore>()?.Close();
        // Ten frames a second keep the long wait cheap: 10.5 seconds are about 105 frames. The
        // wait outlasts a loading overlay, if one is up.
        game.Engine.TargetFrameRate = 10;
        game.Wait(game.Screen<UILoading>() is null ? 0.5f : 10.5f);
        Assert.True(GameManager.Instance.playerCanMove, context);
    }

    private static string Damage(Random random)
    {
        var at = random.Next(Sound.Length);
        // Of ten draws, one cuts the reply off, one overwrites a single character, one replaces it
        // whole, and seven keep it valid JSON.
        return random.Next(10) switch
        {
            0 => Sound[..at],
            1 => Sound[..at] + (char)random.Next(128) + Sound[(at + 1)..],
            2 => random.GetItems([.. Oddities, "", " ", "<html>"], 1)[0],
            _ => SwapValues(random),
        };
    }

    /// <summary>Keeps the reply JSON, but removes some of its members and puts odd values in place of others.</summary>
    private static string SwapValues(Random random)
    {
        var reply = JsonNode.Parse(Sound)!;
        // Picks one to eight nodes. The array is taken before the tree changes, and Distinct
        // matters because a node that was removed has no parent to act on a second time.
        foreach (var node in random.GetItems(Below(reply).ToArray(), random.Next(1, 9)).Distinct())
        {
            if (node.Parent is JsonObject parent && random.Next(4) == 0) parent.Remove(node.GetPropertyName());
            else node.ReplaceWith("?");
        }
        // Each "?" marks a gap, and Sound contains no such string itself. Two gaps split the text
        // into three pieces, which are joined by two separately drawn oddities. Splicing text
        // allows repeated keys and lone surrogates.
        return reply.ToJsonString().Split("\"?\"")
            .Aggregate((left, right) => left + Oddities[random.Next(Oddities.Length)] + right);

        // Lists each descendant but not the root, so a picked node starts out with a parent. Sound
        // holds no null, which the "!" relies on.
        static IEnumerable<JsonNode> Below(JsonNode node) =>
            (node as JsonArray ?? (node as JsonObject)?.Select(member => member.Value) ?? [])
            .SelectMany(child => Below(child!).Prepend(child!));
    }
}
