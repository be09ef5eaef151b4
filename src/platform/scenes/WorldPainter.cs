/*
 * Walks the active tree parents first, inserts each object's enabled renderer into one reused list
 * by ascending PaintOrder, then paints the list and empties it.
 */
namespace Orvane.Platform;

/// <summary>Paints the world's renderers from back to front, without allocating.</summary>
internal sealed class WorldPainter
{
    private readonly List<WorldRenderer> sorted = [];

    public void Paint(SceneObject scene, ISurface surface, Viewport view)
    {
        Collect(scene);
        foreach (var renderer in sorted) renderer.Paint(surface, view);
        sorted.Clear();
    }

    private void Collect(SceneObject node)
    {
        if (!node.ActiveInScene) return;
        if (node.Find<WorldRenderer>() is { Enabled: true } renderer)
        {
            // Searching from the end stops behind an equal order, so ties keep tree order: a 0
            // joining 0 and 5 lands at index 1.
            var index = sorted.Count;
            while (index > 0 && sorted[index - 1].PaintOrder > renderer.PaintOrder) index--;
            sorted.Insert(index, renderer);
        }

        for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i]);
    }
}
