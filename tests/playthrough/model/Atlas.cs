/*
 * Supplies model games with the story, fresh floors and new pieces, building each template on
 * first use and keeping it by path.
 */
namespace Orvane.Tests;

/// <summary>The real templates and story, built once for any number of model games.</summary>
internal sealed class Atlas(Engine engine)
{
    private readonly Dictionary<string, SceneObject> built = [];

    public StoryScript Story { get; } = engine.Content.Asset<GameStory>(GameStory.Folder).Script;

    public Dictionary<string, Floor> NewFloors() =>
        GameDefine.mapData.Keys.ToDictionary(id => id, id => new Floor(id, Build("Prefabs/Floors/Floor_" + id)));

    public Piece NewPiece(string type, string id, Cell cell, string name = "") =>
        new(Build(EntityKind.ByType[type].TemplatePath(id)), name, cell);

    /// <summary>
    /// Pieces made from the same path share one SceneObject, so a change to it would show in other
    /// games on this atlas.
    /// </summary>
    private SceneObject Build(string path) =>
        built.TryGetValue(path, out var known) ? known : built[path] = engine.Content.Template(path).Build(engine);
}
