namespace Orvane.Tests;

/// <summary>A line of fights and doors across a floor: how it starts, the life it takes and what it brings.</summary>
internal sealed record Prospect(Move First, double Life, double Gain)
{
    /// <summary>Every line from a region, each reaching its last piece the cheapest way.</summary>
    /// <param name="weigh">What getting past a piece takes and brings; null when it cannot be passed.</param>
    /// <param name="worth">What it is worth to reach a piece that needs no getting past.</param>
    public static IEnumerable<Prospect> From(Way way, Func<Piece, (double Life, double Gain)?> weigh, Func<Piece, double> worth)
    {
        var floor = way.Region.Floor;
        var seen = way.Region.Cells.ToHashSet();
        var open = new PriorityQueue<(Piece Last, Prospect Line), double>();
        foreach (var piece in way.Region.Border) Consider(piece, new Prospect(new Move(way, piece), 0, 0));
        while (open.TryDequeue(out var next, out _))
        {
            if (!seen.Add(next.Last.Cell)) continue;
            var beyond = Flood(next.Last);
            var line = next.Line with { Gain = next.Line.Gain + beyond.Sum(worth) };
            foreach (var piece in beyond) Consider(piece, line);
            yield return line;
        }

        void Consider(Piece piece, Prospect line)
        {
            if (weigh(piece) is not var (life, gain)) return;
            open.Enqueue((piece, line with { Life = line.Life + life, Gain = line.Gain + gain }), line.Life + life);
        }

        // The pieces that come within reach once one is gone.
        HashSet<Piece> Flood(Piece gone)
        {
            HashSet<Piece> found = [];
            for (var cells = new Stack<Cell>(gone.Cells); cells.TryPop(out var cell);)
            {
                foreach (var side in Floor.NextTo(cell).Where(side => !floor.IsWall(side) && !seen.Contains(side)))
                {
                    var piece = floor[side];
                    if (piece is not null && piece != gone && !way.Region.Border.Contains(piece)) found.Add(piece);
                    if (piece is null or { Item: not null } or { IsLava: true } or { IsTrigger: true }
                        or { Door.eventName: DoorEvents.NONE })
                    {
                        seen.Add(side);
                        cells.Push(side);
                    }
                }
            }

            return found;
        }
    }
}
