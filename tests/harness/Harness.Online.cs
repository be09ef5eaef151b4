using System.Diagnostics;
using Orvane.Local;
using Orvane.Rendering;

namespace Orvane.Tests;

// The title and the outside world. The local back end answers a request at the start of the next frame, in every run.
internal sealed partial class Harness
{
    /// <summary>Starts the program as a player does, and closes the real-name notice if it comes.</summary>
    public Harness ToTitle()
    {
        Load(SceneName.Boot);
        WaitForReplies();
        if (Sees("我知道了")) Tap("我知道了");
        Wait(SettleSeconds);
        return this;
    }

    /// <summary>From the program's start to the first frames of a new game, by taps.</summary>
    public Harness StartNewGame(string difficulty = Difficulty.Classic)
    {
        ToTitle();
        Tap("Play/Play");
        Tap(difficulty == Difficulty.Easy ? "简单模式" : "经典模式");
        return this;
    }

    /// <summary>On the title: logs in with the local profile.</summary>
    public Harness LogIn()
    {
        Tap("TapTap登录");
        if (Sees("确认登录")) Tap("确认登录");
        WaitForReplies();
        return this;
    }

    /// <summary>Lets the video that is showing play to its end.</summary>
    public void WatchVideo()
    {
        Assert.True(Sees("激励视频"), "No video is showing.");
        Wait(LocalAdverts.VideoSeconds + SettleSeconds);
    }

    /// <summary>Waits, with the game's clock standing still, until no request is in flight to a real server.</summary>
    public void WaitForReplies()
    {
        var http = Engine.Services.Get<HttpService>();
        for (var waited = Stopwatch.StartNew(); http.InFlight > 0; Thread.Yield())
        {
            if (waited.Elapsed.TotalSeconds > 60) Assert.Fail("A request never ended.");
            Engine.Tick(0);
            RecordTips();
        }
    }

    /// <summary>A stand-in, to script what it does: <c>StandIn&lt;IAdvertSdk, LocalAdverts&gt;()</c>.</summary>
    public TLocal StandIn<TService, TLocal>()
        where TService : class
        where TLocal : TService => (TLocal)Engine.Services.Get<TService>();

    private static void AddOnlineServices(Engine engine)
    {
        engine.Services.Add<IPictureCodec>(new PictureCodec());
        engine.AddLocalServices(new HttpOptions { StartInline = true });
    }
}
