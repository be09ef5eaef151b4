/*
 * Shows the figures of the hero and the princess and explains some of them on a tap.
 * __OnPlayerAttributeChanged renews them in one pass from Hero, and those that may count towards
 * their new value go through ShowNumber. In that pass RefreshStatus has to follow the writing of
 * attack and defence, because it recolours their finished texts. The keys come from the bag and
 * have a refresh of their own, RefreshKeys.
 */
namespace Orvane;

// The figures above the map, and what a tap on one of them explains.
public sealed partial class UIMain
{
    private const float CountSeconds = 0.3f;

    public Label hpText = null!;
    public Label atkText = null!;
    public Label defText = null!;
    public Label energyText = null!;
    public Label energyProgressText = null!;
    public Slider energyProcessSlider = null!;

    /// <summary>One for each number of energy cells, from none to all.</summary>
    public List<Image> energyProcessImages = [];

    public Label levelText = null!;
    public Label expText = null!;
    public Label statusText = null!;
    public Label key1Text = null!;
    public Label key2Text = null!;
    public Label key3Text = null!;
    public Label goldText = null!;
    public Image playerIcon = null!;
    public Image princessIcon = null!;
    public SceneObject princessAttrNode = null!;
    public Label princessHP = null!;
    public Label princessDEF = null!;

    private static string EnergyProgress => $"{Hero.ENERGY_PROGRESS}/{Hero.ENERGY_PROGRESS_MAX}";

    /// <summary>Moves the portraits and the princess's figures out of the way of the free-currency badge, or back.</summary>
    public void ShowPrincessFreeGEM(bool show)
    {
        // The first number is the X of both portraits, the second that of the princess's figures;
        // SetX leaves Y as it was.
        var (portraitX, figuresX) = show ? (35, 128) : (130, 282);
        SetX(playerIcon.Object, portraitX);
        SetX(princessIcon.Object, portraitX);
        SetX(princessAttrNode, figuresX);

        static void SetX(SceneObject node, float x) => node.LocalPosition = node.LocalPosition with { X = x };
    }

    /// <summary>Explains the threshold of "atk" or of "def".</summary>
    public void ShowLinjie(string type)
    {
        if (type == "atk")
        {
            var threshold = Hero.ATK_Addition;
            Ui.Alert($"攻击：{Stress(Hero.GetATK())}，攻击临界：{Stress(threshold)}\n"
                + $"攻击临界是指，当你攻击没有超过怪物防御时，如果差距不超过{threshold}，"
                + "仍然能造成1点伤害，否则完全无法造成伤害");
        }
        else if (type == "def")
        {
            var threshold = Hero.GetDEF_Addition();
            Ui.Alert($"防御：{Stress(Hero.GetDEF())}，防御临界：{Stress(threshold)}\n"
                + $"防御临界是指，当你的防御超过怪物攻击时，如果差距超过{threshold}，"
                + "就可以完美防御普通攻击，否则怪物仍然对你造成1点伤害");
        }
    }

    public void OnClickEnergy() => Ui.Alert($"当前拥有 {Stress(Hero.ENERGY)} 条气息\n下一条气息的充能：{Stress(EnergyProgress)}");

    public void Tips(string tips)
    {
        if (tips != "") Ui.ShowTips(tips);
    }

    private static string Stress(object value) => Wording.Colored("#FF6D00", value);

    private static string InRed(string text) => Wording.Colored("#ff0000", text);

    private static void ShowNumber(Label label, int value, bool showAni)
    {
        // A counter that is still running would end on the value before this one.
        label.StopCounting();
        // Counting starts from the number the label shows. A text that is no whole number, such as
        // the "-" shown while there is no princess, counts from 0.
        var shown = int.TryParse(label.Text, out var number) ? number : 0;
        if (showAni && shown != value) label.Count(shown, value, CountSeconds);
        else label.Text = $"{value}";
    }

    private void __OnPlayerAttributeChanged(bool showAni)
    {
        ShowNumber(hpText, Hero.HP, showAni);
        atkText.Text = Hero.GetATKString();
        defText.Text = Hero.GetDEFString();
        levelText.Text = $"{Hero.LEVEL}";
        ShowNumber(expText, Hero.EXP, showAni);
        ShowNumber(goldText, Hero.GOLD, showAni);
        RefreshEnergy();
        RefreshPrincess(showAni);
        RefreshStatus();
        RefreshDamageLabels();
    }

    private void RefreshEnergy()
    {
        var cell = Hero.ENERGY_PROGRESS_MAX;
        energyText.Text = $"{Hero.ENERGY}";
        energyProgressText.Text = EnergyProgress;
        // The bar spans all cells together: with cells of 100, 2 of 4 full and a progress of 50,
        // it stands at 250 / 400 = 0.625. The cast has to come before the division, since dividing
        // whole numbers would drop the fraction.
        energyProcessSlider.Value = (float)(Hero.ENERGY_PROGRESS + cell * Hero.ENERGY) / (cell * Hero.ENERGY_MAX);
        // The loop includes ENERGY_MAX, so the list must hold at least ENERGY_MAX + 1 images. With
        // 2 cells full, images 0, 1 and 2 are active and the later ones are hidden.
        for (var i = 0; i <= Hero.ENERGY_MAX; i++) energyProcessImages[i].Object.Active = i <= Hero.ENERGY;
    }

    private void RefreshPrincess(bool showAni)
    {
        princessIcon.Color = Hero.HasPrincess ? Color.White : Color.Grey;
        princessDEF.Text = Hero.HasPrincess ? $"{Hero.PRINCESS_DEF}" : "-";
        // The HP goes through ShowNumber only when there is a princess; without her, both her
        // figures are a dash and her portrait is grey.
        if (Hero.HasPrincess) ShowNumber(princessHP, Hero.PRINCESS_HP, showAni);
        else princessHP.Text = "-";
    }

    private void RefreshStatus()
    {
        var isPoisoned = Hero.POISON > 0;
        // Poison takes precedence: a hero who is both poisoned and weak is shown as poisoned only,
        // and his attack and defence keep their usual look.
        var isWeak = !isPoisoned && Hero.WEEK > 0;
        statusText.Text = isPoisoned ? "<color=#73ff87>中毒</color>" : isWeak ? InRed("衰弱") : "";
        // This wraps whatever the labels hold, so both texts must be written afresh before each
        // call; otherwise the colour tags would pile up inside one another.
        if (isWeak) (atkText.Text, defText.Text) = (InRed(atkText.Text), InRed(defText.Text));
    }

    /// <summary>
    /// Unlike the item counts in ItemCount, a key the bag does not hold is shown as its number and
    /// not as a blank.
    /// </summary>
    private void RefreshKeys()
    {
        var bag = BagManager.Instance;
        key1Text.Text = $"{bag.GetItem(ItemId.YellowKey)}";
        key2Text.Text = $"{bag.GetItem(ItemId.BlueKey)}";
        key3Text.Text = $"{bag.GetItem(ItemId.RedKey)}";
    }
}
