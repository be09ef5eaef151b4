/*
 * Plays batches of games and pictures floors for inspection by eye, asserting nothing. Tune reads
 * one run to a line, shares the lines among six threads, and lets Run choose a player, play the
 * game and return a one-line summary. Go saves a picture of each listed floor, then lays the
 * pictures out on sheets. Both work in /tmp/design, where the input files and the tr folder must
 * already exist.
 */
namespace Orvane.Tests;
public sealed class Scratch
{
    [Fact]
    public void Tune()
    {
        var T = new Temper(1.31,4.6,2.42,.28);
        var ts = File.ReadAllLines("/tmp/design/runs.txt").Where(l => l.Trim() != "" && l[0] != '#').ToArray();
        var outs = new string[ts.Length];
        var next = -1;
        var threads = Enumerable.Range(0, 6).Select(_ => new Thread(() => {
            // Each thread has its own harness and atlas. A run that throws leaves the exception in
            // its own slot, and the thread goes on to the next line.
            using var h = new Harness(); var atlas = new Atlas(h.Engine);
            for (int i; (i = Interlocked.Increment(ref next)) < ts.Length;) { try { outs[i] = Run(atlas, ts[i].Split(' ')); } catch (Exception e) { outs[i] = ts[i] + e; } }
        })).ToList();
        threads.ForEach(t => t.Start()); threads.ForEach(t => t.Join());
        File.WriteAllLines("/tmp/design/out.txt", outs);
    }
    static Temper Tm(string s) { var p = s.Split(','); var t = new Temper(double.Parse(p[0]),double.Parse(p[1]),double.Parse(p[2]),double.Parse(p[3]));
        return p.Length < 5 ? t : t with { Training = p[4] == "A" ? g => g.ATK : g => g.DEF }; }
    // name kind shunned temper [floor temper]
    static string Run(Atlas atlas, string[] a)
    {
        // Distinct keeps the first meeting with each floor, so Last is the newest floor reached,
        // not where the route ended: legs A, B, A give B.
        if (a[1] == "heed") { var gs = Enumerable.Range(1,20).Select(s => new Heedless(new Game(atlas, a[2] == "easy"), s).Play()).ToList();
            return $"{a[0]}: won {gs.Count(g => g.IsWon)} " + string.Join(' ', gs.Select(g => g.Route.Legs.Select(l => l.Floor).Distinct().Last())); }
        if (a[1] == "new") return "new: " + string.Join(' ', Enumerable.Range(1,20).Select(s => { var q = new Game(atlas,false); new Newcomer(q,s){Shunned=["FT1"]}.Play(() => q.Floors["ZT11"].Visited); return q.Route.Legs.Select(l => l.Floor).Distinct().Last()+$"({q.Hero.HP},{q.Hero.ATK}/{q.Hero.DEF},k{q.Hero.Count(10001)})"; }));
        var g = new Game(atlas, a[1] == "easy"); var sh = a[2].Split(',');
        var trace = new List<string>(); var seen = new HashSet<string>(); var n = 0; var low = 99999;
        // Note always returns false and is called for its side effects: the lowest HP, and a trace
        // line at the first visit to a floor. n outlives the call, so no leg is read twice.
        bool Note() { low = Math.Min(low, g.Hero.HP); for (; n < g.Route.Legs.Count; n++) if (seen.Add(g.Route.Legs[n].Floor)) trace.Add($"{g.Route.Legs[n].Floor} {g.Hero.Level} {g.Hero.HP} {g.Hero.ATK} {g.Hero.DEF} {g.Hero.Count(10001)} {g.Hero.Count(10002)} {g.Hero.Count(10003)} {g.Kills} {g.Ledger.Stretches.Sum(s => s.Cost)}"); return false; }
        if (a[1] != "care") new Sensible(g) { Shunned = sh }.Play(Note);
        else { new Careful(g, Tm(a[3])) { Shunned = sh }.Play(() => Note() || a.Length > 4 && g.Floors[a[4]].Visited); if (a.Length > 4) new Careful(g, Tm(a[5])) { Shunned = sh }.Play(Note); }
        File.WriteAllLines($"/tmp/design/tr/{a[0]}.txt", trace);
        File.WriteAllLines($"/tmp/design/tr/{a[0]}.route", g.Route.Lines);
        File.WriteAllLines($"/tmp/design/tr/{a[0]}.left", g.Floors.Values.Where(f => f.Visited).Select(f => f.Id + " " + string.Join(' ', f.Pieces.Where(p => p.Item != null || p.Monster != null).Select(p => p.Name))));
        var h = g.Hero;
        return $"{a[0],-8} {(g.IsWon ? "WON" : g.IsLost ? "died" : "stuck")} {trace[^1].Split(' ')[0]} fl{seen.Count} sc{g.Score} k{g.Kills} L{h.Level} {h.HP}/{h.ATK}/{h.DEF} P{h.PrincessHP} keys {h.Count(10001)},{h.Count(10002)},{h.Count(10003)} low{low} | "
            + string.Join(' ', g.Ledger.Stretches.Select(s => $"{s.Share*100:0}%({s.Leaving.HP/1000}k)"));
    }
}
public sealed class Pics {
    [Fact]
    public void Go()
    {
        using var g = new Harness().Load("MainScene");
        g.Wait(1); g.ReadDialogue();
        var all = File.ReadAllText("/tmp/design/pics.txt").Split(' ', StringSplitOptions.TrimEntries);
        foreach (var id in all) { MapManager.Instance.LoadMap(id, new Cell(0,1)); g.Hero.Object.Active = false; g.Wait(.5f);
          Orvane.Rendering.Snapshot.SavePng(g.Engine.Paint, 720, $"/tmp/design/pics/{id}.png"); }
        // Twenty pictures fill five columns and four rows of 400 pixels. Picture 7 lands in column
        // 2, row 1, at (800, 400).
        foreach (var (k, ids) in all.Chunk(20).Index()) { using var b = new SkiaSharp.SKBitmap(2000,1600); using var c = new SkiaSharp.SKCanvas(b);
          foreach (var (i,id) in ids.Index()) { using var f = SkiaSharp.SKImage.FromEncodedData($"/tmp/design/pics/{id}.png"); c.DrawImage(f, SkiaSharp.SKRect.Create(4,126,397,396), SkiaSharp.SKRect.Create(i%5*400,i/5*400,394,394), SkiaSharp.SKSamplingOptions.Default); }
          File.WriteAllBytes($"/tmp/design/sheet{k}.png", b.Encode(SkiaSharp.SKEncodedImageFormat.Png, 90).ToArray()); }
    }
}
