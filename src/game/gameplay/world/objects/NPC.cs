namespace Orvane;

/// <summary>A character. Touching it runs the story block of its name.</summary>
public sealed class NPC : MapObject, ITouchable
{
    private bool collided;

    public void OnCollided()
    {
        if (collided) return;
        collided = true;
        Log.Info("[NPC] OnCollided, Name: " + Object.Name);
        FlowchartManager.Instance.Show(Object.Name, Object, () => collided = false);
    }

    public void OnCollidedEnter() => OnCollided();
}
