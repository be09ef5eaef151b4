/*
 * Plays the model with several policies and settings and writes their results to /tmp/tower for
 * reading by eye, with no assertions. Tune plays each game through its local Show, which times it
 * and saves a summary and a route. Pics loads the real maps instead and saves a picture of each.
 */
namespace Orvane.Tests;
public sealed class Scratch
{
    [Fact]
    public void Tune()
    {
        using var h = new Harness();
        var atlas = new Atlas(h.Engine);
        var o = new List<string>();
        // Plays at once, inside the stopwatch, so a lambda that captures a loop variable sees the
        // current value. With full set, the ledger's stretches follow the summary line.
        void Show(string n, Func<Game> play, bool full)
        {
            var w = System.Diagnostics.Stopwatch.StartNew();
            var g = play();
            var fl = g.Route.Legs.Select(l => l.Floor).Distinct().ToList();
            o.Add($"{n}: won {g.IsWon} lost {g.IsLost} score {g.Score} floors {fl.Count} last {fl[^1]} kills {g.Kills} hp {g.Hero.HP} {g.Hero.ATK}/{g.Hero.DEF} L{g.Hero.Level} P{g.Hero.PrincessHP}/{g.Hero.PrincessDEF} keys {g.Hero.Count(10001)},{g.Hero.Count(10002)},{g.Hero.Count(10003)} gold {g.Hero.Gold} legs {g.Route.Legs.Count} steps {g.Route.Legs.Sum(l => l.Steps.Count)} {w.ElapsedMilliseconds}ms");
            if (full) o.AddRange(g.Ledger.Stretches.Select(s => "   " + s));
            // The first word of the label names the file: "careful0 ..." goes to careful0.route.
            // Games with the same label overwrite each other, so the last "heedless" route is the
            // one that stays.
            File.WriteAllLines($"/tmp/tower/{n.Split(' ')[0]}.route", g.Route.Legs.Select(l => l.ToString()));
            // Rewrites the whole summary after each game, so the finished results are on disk even
            // if a later game throws.
            File.WriteAllLines("/tmp/tower/out.txt", o);
        }
        // The fixed seed draws the same tempers on each run, which keeps results comparable.
        var r = new Random(1);
        for (var i = 0; i < 3; i++) { var t = Temper.Draw(r); Show($"careful{i} {t}", () => new Careful(new Game(atlas, false), t).Play(), i < 2); }
        foreach (var t in new Temper[]{new(1.3,3,2.5,.2), new(1.25,1.5,1.5,.1)}) {
        Show("nohidden", () => new Careful(new Game(atlas, false), t){Shunned=["FT1","FT2","FT3","FT5","FT6","FT19","FT20"]}.Play(), false);
        Show("nosecret", () => new Careful(new Game(atlas, false), t){Shunned=["FT1","FT2","FT3","FT5","FT6","FT13"]}.Play(), false); }
        Show("easy", () => new Sensible(new Game(atlas, true)).Play(), true);
        Show("sensible", () => new Sensible(new Game(atlas, false)).Play(), false);
        for (var i = 0; i < 6; i++) Show("heedless", () => new Heedless(new Game(atlas, false), i).Play(), false);
        Show("heedlesseasy", () => new Heedless(new Game(atlas, true), 1).Play(), false);
    }
}
public sealed class Pics {
    [Fact]
    public void Go()
    {
        using var g = new Harness().Load("MainScene");
        g.Wait(1); Orvane.Rendering.Snapshot.SavePng(g.Engine.Paint, 960, "/tmp/tower/pics/intro.png");
        g.ReadDialogue();
        // The hero is hidden after the map is loaded, and the wait lets the game run for half a
        // second before the picture is taken.
        foreach (var id in GameDefine.mapData.Keys) { MapManager.Instance.LoadMap(id, new Cell(0,1)); g.Hero.Object.Active = false; g.Wait(.5f);
          Orvane.Rendering.Snapshot.SavePng(g.Engine.Paint, 720, $"/tmp/tower/pics/{id}.png"); }
    }
}
