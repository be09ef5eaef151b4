/*
 * Shows a slot in one of three states: described, damaged or empty. Refresh reads the slot's info
 * through SaveManager and picks the state; UISave calls it after creating a row and again after
 * saving, renaming or deleting. The object must carry its slot name before that, since Slot is
 * read from it.
 */
namespace Orvane;

/// <summary>The summary on the button of one save slot. The button's object is named after the slot.</summary>
public sealed class SaveSlotRow : Component
{
    private static readonly Color EasyColor = new(0, 0.9176471f, 0.2117647f);

    public Label nameText = null!;
    public Label floorText = null!;
    public Label attrText = null!;
    public Label levelText = null!;
    public Label modeText = null!;
    public Label timeText = null!;
    public SceneObject noSave = null!;
    public SceneObject damaged = null!;

    public string Slot => Object.Name;

    /// <summary>
    /// A slot called save3 is shown as #3.
    /// </summary>
    private string DefaultLabel => Slot switch
    {
        SaveManager.AutoSlot => "自动存档",
        SaveManager.QuickSlot => "快速存档",
        _ => "#" + Slot.Replace("save", ""),
    };

    public void Refresh()
    {
        var info = SaveManager.Instance.LoadSaveFileInfo(Slot);
        // The pattern fails for missing info and for a null or empty name alike, and then the
        // default label is used.
        nameText.Text = info is { saveName.Length: > 0 } ? info.saveName : DefaultLabel;
        // Info that cannot be had although the slot exists means damage; noSave builds on this
        // result, so the two are never shown together.
        damaged.Active = info is null && SaveManager.Instance.Exists(Slot);
        noSave.Active = info is null && !damaged.Active;
        Label[] summary = [floorText, attrText, levelText, modeText, timeText];
        foreach (var label in summary) label.Object.Active = info is not null;
        if (info is not null) Describe(info);
    }

    private void Describe(SaveInfo info)
    {
        floorText.Text = $"<color=red>{info.floorName}</color>";
        attrText.Text = $"血{info.HP}     攻{info.ATK}     防{info.DEF}";
        levelText.Text = $"{info.level}级";
        modeText.Text = Difficulty.Caption(info.difficult);
        modeText.Color = info.difficult == Difficulty.Easy ? EasyColor : Color.White;
        timeText.Text = Wording.LocalTime(info.timestamp, "yyyy-MM-dd  HH:mm:ss");
    }
}
