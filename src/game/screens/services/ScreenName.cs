/*
 * Gathers the template names as constants, so that a mistyped member fails to compile. UIMenu and
 * the HUD pass them to UIManager's Open. The strings have to agree with the templates, so changing
 * one means changing both sides.
 */
namespace Orvane;

/// <summary>The templates that the code opens by name.</summary>
public static class ScreenName
{
    /// <summary>
    /// A path prefix, not a screen. It ends in a slash, so a name can follow directly:
    /// Prefabs/UI/Shop.
    /// </summary>
    public const string Folder = "Prefabs/UI/";

    public const string Achievement = "Achievement";
    public const string AddHPSelect = "AddHPSelect";
    public const string AddPrincessHP = "AddPrincessHP";
    public const string Bag = "Bag";
    public const string BattleProcess = "BattleProcess";
    public const string Clue = "Clue";
    public const string ConfirmBox = "ConfirmBox";
    public const string Fly = "Fly";
    public const string GMPanel = "GMPanel";
    public const string GameEnd = "GameEnd";
    public const string GameOver = "GameOver";
    public const string Gift = "Gift";
    public const string Handbook = "Handbook";
    public const string Help = "Help";
    public const string InputBox = "InputBox";
    public const string Loading = "Loading";
    public const string Menu = "Menu";
    public const string MonsterCost = "MonsterCost";
    public const string QuickShop = "QuickShop";
    public const string QuickShopHG = "QuickShopHG";
    public const string RecGames = "RecGames";
    public const string RecGamesIcon = "RecGamesIcon";
    public const string Save = "Save";
    /// <summary>
    /// Open takes the component type separately, so the two must be kept in step: this name goes
    /// with UISetting, Save with UISave.
    /// </summary>
    public const string Settings = "Settings";
    public const string Shop = "Shop";
    public const string SkillSelect = "SkillSelect";
    public const string Store = "Store";
    public const string Tips = "Tips";
}
