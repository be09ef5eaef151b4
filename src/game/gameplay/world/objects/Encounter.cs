namespace Orvane;

/// <summary>An object that the hero deals with by touching it, and that can bring on a scene of the story.</summary>
public abstract class Encounter : MapObject, ITouchable
{
    private const float RefusalSeconds = 0.5f;

    /// <summary>Whether story blocks are looked for.</summary>
    public bool TRIGGER_EVENT;

    /// <summary>What the names of those blocks begin with; empty means the object's name.</summary>
    public string TRIGGER_EVENT_NAME = "";

    /// <summary>A touch is being handled.</summary>
    protected bool collided;

    private bool _checked;

    public string BlockName(string suffix) => (TRIGGER_EVENT_NAME == "" ? Object.Name : TRIGGER_EVENT_NAME) + suffix;

    public void OnCollided()
    {
        if (collided || _checked || !Object.ActiveInScene) return;
        collided = true;
        OnTouched();
    }

    public abstract void OnCollidedEnter();

    public void RevertChecked() => _checked = false;

    protected abstract void OnTouched();

    /// <summary>Ignores touches for a moment, so that a held key does not repeat the refusal.</summary>
    protected void Refuse(string? tip)
    {
        (collided, _checked) = (false, true);
        CallLater(nameof(RevertChecked), RefusalSeconds);
        if (tip is not null) UIManager.Instance.ShowTips(tip);
    }

    /// <summary>Whether the story has a block for this object with that ending.</summary>
    protected bool HasStory(string suffix) => TRIGGER_EVENT && FlowchartManager.flowChat.FindBlock(BlockName(suffix)) is not null;

    /// <summary>Runs this object's block with that ending, if it has one.</summary>
    protected bool ShowStory(string suffix, SceneObject? subject) =>
        TRIGGER_EVENT && FlowchartManager.Instance.Show(BlockName(suffix), subject);
}
