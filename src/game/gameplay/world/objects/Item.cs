namespace Orvane;

/// <summary>Something to pick up: gains for the hero, an item for the bag, or both.</summary>
public sealed class Item : Encounter, IUnderWay
{
    private const float LingerSeconds = 0.1f;

    /// <summary>The id of its template, by which a save re-creates an item that was made during play.</summary>
    public int STORE_ITEMID;

    /// <summary>The bag item that it gives, or 0.</summary>
    public int ITEMID;

    public string itemName = "";
    public int HP;
    public int ATK;
    public int DEF;
    public int LEVEL;
    public int EXP;
    public int GOLD;
    public int ENERGY_PROGRESS;
    public int ENERGY;
    public int ENERGY_PROGRESS_MAX;
    public int PRINCESS_DEF;
    public int NUM = 1;
    public string tips = "";
    public AudioClip? gainAudio;

    bool IUnderWay.IsUnderWay => collided && Object.Active;

    public override void OnCollidedEnter() => OnCollided();

    public void Gain()
    {
        BagManager.Instance.Gain(this, NUM);
        if (tips != "") UIManager.Instance.ShowTips(tips);
        ShowStory(StoryCue.ItemGained, Object);
        CallLater(nameof(Destory), LingerSeconds);
        SoundManager.Instance.PlaySound(gainAudio);
    }

    public void Destory() => MapManager.Instance.RemoveEntity(Object);

    void IUnderWay.Finish() => Destory();

    protected override void OnTouched() => Gain();

    protected override void OnCreate()
    {
        if (this is { itemName: "", ITEMID: 0, HP: 0, ATK: 0, DEF: 0, ENERGY_PROGRESS_MAX: 0, LEVEL: 0, EXP: 0, GOLD: 0 })
            Log.Error("ITEM CONFIG ERROR. NAME: " + Object.Name);
    }
}
