namespace Orvane.Tests;

/// <summary>A map object of the model. Its figures are read from the components of its real template, which never run.</summary>
internal sealed class Piece(SceneObject source, string name, Cell cell)
{
    public string Name => name;

    public Cell Cell => cell;

    public bool Active { get; set; } = source.Active;

    public Monster? Monster { get; } = source.Find<Monster>();

    public Door? Door { get; } = source.Find<Door>();

    public Item? Item { get; } = source.Find<Item>();

    public Stair? Stair { get; } = source.Find<Stair>();

    public bool IsCharacter { get; } = source.Find<NPC>() is not null;

    public bool IsTrigger { get; } = source.Find<GridTrigger>() is not null;

    public bool IsLava { get; } = source.Find<LavaTrigger>() is not null;

    /// <summary>Whether the hero ends up on the piece's cell when he touches it.</summary>
    public bool IsSteppedOn => Monster is null && Door is null && !IsCharacter;

    /// <summary>The cells that it covers: nine for a big monster.</summary>
    public Cell[] Cells { get; } = source.Find<SpriteRenderer>()?.Size.X > 1 ? [cell, .. Floor.Around(cell)] : [cell];

    /// <summary>The item that opening this door uses up, if any.</summary>
    public int? Toll => Door?.eventName switch
    {
        DoorEvents.NEED_ITEM => int.Parse(Door.eventParams[0]),
        DoorEvents.NEED_ANYWHERE_DOOR or DoorEvents.NEED_ANYWHERE_DOOR2 or DoorEvents.NEED_ANYWHERE_DOOR_ICE_BLOCK =>
            ItemId.AnywhereDoor,
        _ => null,
    };

    /// <summary>What the names of a monster's story blocks begin with.</summary>
    public string StoryName => Monster?.TRIGGER_EVENT_NAME is { Length: > 0 } own ? own : name;

    public bool IsIce => Door?.eventName == DoorEvents.NEED_ANYWHERE_DOOR_ICE_BLOCK;

    /// <summary>The monster's figures against a hero, whose attack the hard-skinned ones copy.</summary>
    public MonsterFigures Against(HeroFigures hero)
    {
        var figures = Monster!.Figures;
        if (!(Monster.HardSkin || Monster.HarderSkin) || hero.ATK <= int.Parse(Monster.eventParams[0])) return figures;
        return figures with { DEF = hero.ATK, ATK = Monster.HarderSkin ? hero.ATK : figures.ATK };
    }
}
