/*
 * Runs story blocks against the model in place of the game's own interface. Tell starts a block,
 * and its commands come back through Call, which answers questions itself and passes the rest to
 * ChangeHero and then ChangeTower. Speech and waits finish at once. Along the way the items a
 * character asks about are noted, so that HasNews can tell when another talk may go differently.
 */
namespace Orvane.Tests;

// The story's commands, as far as they change what a route can do.
internal sealed partial class Game : IStoryHost
{
    /// <summary>
    /// For each character, the items asked about in the last talk and the hero's counts of them
    /// when it ended.
    /// </summary>
    private readonly Dictionary<Piece, (int[] Items, string Held)> talks = [];
    private readonly List<int> itemsAskedFor = [];
    private Piece? speaker;
    /// <summary>
    /// How many holy waters the story took away with ClearItem; zero if the bag held none.
    /// </summary>
    private int unusedHolyWaters;
    /// <summary>
    /// The hero's and the princess's hit points together, when the story calls SetBaseHP.
    /// </summary>
    private int hpOnLeaving;

    /// <summary>Whether a character is new, or last asked for items of which the bag now holds another number.</summary>
    public bool HasNews(Piece character) => !talks.TryGetValue(character, out var talk) || talk.Held != Held(talk.Items);

    void IStoryHost.Say(StorySpeaker who, string text, Action done) => done();

    void IStoryHost.Wait(float seconds, Action done) => done();

    // The story puts the answer that moves it on first.
    void IStoryHost.Choose(IReadOnlyList<string> options, Action<int> chosen)
    {
        Route.Add(Verb.Answer, 0);
        chosen(0);
    }

    /// <summary>
    /// Arguments are matched by type and value as well as by name. SetPoison with 0 is handled, for
    /// example, but with 1 it matches no case and ends in the exception, so a story command the
    /// model does not know stops the game instead of being skipped.
    /// </summary>
    object? IStoryHost.Call(StoryCall call)
    {
        switch (call.Method.Name, call.Arguments)
        {
            case (nameof(FlowchartManager.GetItem), [int item]):
                // Noted even when the count is zero: finding the item later is what makes the
                // character worth another visit.
                itemsAskedFor.Add(item);
                return Hero.Count(item);
            case (nameof(FlowchartManager.SubItem), [int item, int count]):
                itemsAskedFor.Add(item);
                return Hero.Take(item, count);
            case (nameof(FlowchartManager.SanXiangZhiLiNum), _):
                // The answer is a single number, but all three items are noted, so a change in any
                // of them counts as news.
                itemsAskedFor.AddRange([ItemId.FairySong, ItemId.HolyBlessing, ItemId.MagicSource]);
                return Hero.Pieces;
            case (nameof(FlowchartManager.SubGold), [int gold]):
                // Too little gold answers false and takes nothing.
                if (Hero.Gold < gold) return false;
                Hero.Gold -= gold;
                return true;
            case (nameof(FlowchartManager.GetPlayerAttribute), ["LEVEL"]): return Hero.Level;
            case (nameof(FlowchartManager.IsPoison), _): return Hero.IsPoisoned;
            case (nameof(FlowchartManager.IsWeek), _): return Hero.Weakness > 0;
        }

        if (!ChangeHero(call) && !ChangeTower(call))
        {
            throw new NotSupportedException($"{call.File}:{call.Line}: the model lacks {call.Name}.");
        }

        // A command that returns a bool reports success to the story; the others give it null.
        return call.Method.ReturnType == typeof(bool) ? true : null;
    }

    /// <summary>
    /// Returns false only when no case matches, which sends the call on to ChangeTower.
    /// </summary>
    private bool ChangeHero(StoryCall call)
    {
        switch (call.Method.Name, call.Arguments)
        {
            case (nameof(FlowchartManager.AddItem), [int item, int count]): Hero.Give(item, count); break;
            case (nameof(FlowchartManager.ClearItem), [ItemId.HolyWater]):
                Hero.Bag.Remove(ItemId.HolyWater, out unusedHolyWaters);
                break;
            case (nameof(FlowchartManager.SetBaseHP), _): hpOnLeaving = Hero.HP + Hero.PrincessHP; break;
            case (nameof(FlowchartManager.SetPoison), [0]): Hero.IsPoisoned = false; break;
            case (nameof(FlowchartManager.SetWeek), [0]): Hero.Weakness = 0; break;
            case (nameof(FlowchartManager.AddPlayerAttribute), ["EnergyProgressMax", int bar]): Hero.Lengthen(bar); break;
            case (nameof(FlowchartManager.InitPrincessAttribute), _): (Hero.PrincessHP, Hero.PrincessDEF) = (500, 100); break;
            case (nameof(FlowchartManager.AddPrincessAttribute), ["HP", int hp]): Hero.PrincessHP += hp; break;
            case (nameof(FlowchartManager.OpenShop), [int shop]):
                // Also remembers the speaker as this shop's keeper, so the block must have been
                // told about a character.
                OpenedShop = keepers[speaker!] = ShopCatalogue.Find(shop)!;
                break;
            case (nameof(FlowchartManager.JoinTeam) or nameof(FlowchartManager.ShowPopTips), _): break;
            case (nameof(FlowchartManager.Move), _): break; // Only an actor who then leaves is moved.
            case (nameof(GameManager.GameWin), _): IsWon = true; break;
            default: return false;
        }

        return true;
    }

    /// <summary>
    /// Most cases act on the hero's present floor, and false again means that no case matched.
    /// </summary>
    private bool ChangeTower(StoryCall call)
    {
        switch (call.Method.Name, call.Arguments)
        {
            case (nameof(FlowchartManager.RemoveSelf), _): Floor.Remove(speaker!); break;
            case (nameof(FlowchartManager.RemoveEntity) or nameof(FlowchartManager.OpenDoor), [string name, _]):
                Floor.Remove(Floor.Find(name)!);
                break;
            case (nameof(FlowchartManager.FadeIn), [string name, ..]): Floor.SetActive(name, true); break;
            // Reaches a floor by its id, whether or not the hero is on it.
            case (nameof(FlowchartManager.SetActiveInOtherFloor), [string floor, string name, _, bool active]):
                Floors[floor].SetActive(name, active);
                break;
            // Matches only with true as the fourth argument. The new piece goes on the present
            // floor, at the position truncated to a cell.
            case (nameof(FlowchartManager.SetNewEntity), [string type, string id, Vector2 cell, true, string name]):
                Floor.Add(atlas.NewPiece(type, id, Cell.Truncate(cell), name));
                break;
            case (nameof(FlowchartManager.Battle), [string name]): Battle(Floor.Find(name)!); break;
            case (nameof(FlowchartManager.FlyTo), [string floor, int x, int y]): Arrive(floor, new Cell(x, y)); break;
            default: return false;
        }

        return true;
    }

    /// <summary>
    /// Looks for a block named after the monster's story name and the moment, but only if its
    /// TRIGGER_EVENT is set. No speaker is passed, so nothing is stored in talks.
    /// </summary>
    private bool Tell(Piece monster, string moment) => monster.Monster!.TRIGGER_EVENT && Tell(monster.StoryName + moment);

    /// <summary>
    /// Returns false, with speaker and notes untouched, when the story has no block of that name.
    /// </summary>
    private bool Tell(string name, Piece? about = null)
    {
        if (!atlas.Story.Blocks.TryGetValue(name, out var block)) return false;
        speaker = about;
        // Must be emptied before the block runs, or the last character's items would be counted as
        // this one's.
        itemsAskedFor.Clear();
        story.Execute(block);
        // Taken after the block has run, so items handed over during the talk are already gone and
        // do not count as news themselves.
        if (about is not null) talks[about] = ([.. itemsAskedFor], Held(itemsAskedFor));
        return true;
    }

    /// <summary>
    /// Writes the counts in the order asked: two of the first item and none of the second give "2
    /// 0". Finding one more of the first gives "3 0", which HasNews sees as different.
    /// </summary>
    private string Held(IEnumerable<int> items) => string.Join(' ', items.Select(Hero.Count));
}
