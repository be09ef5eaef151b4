namespace Orvane.Tests;

/// <summary>Gives a test class short names for the managers of the game that runs on its thread.</summary>
public abstract class GameTest
{
    protected static PlayerManager Hero => PlayerManager.Instance;

    protected static BagManager Bag => BagManager.Instance;

    protected static SkillManager Skills => SkillManager.Instance;

    protected static MapManager Map => MapManager.Instance;

    protected static SaveManager Saves => SaveManager.Instance;

    protected static Flowchart Story => FlowchartManager.flowChat;

    protected static AchievementManager Achievements => AchievementManager.Instance;

    protected static UIManager Ui => UIManager.Instance;

    protected static EventManager Bus => EventManager.Instance;

    protected static GlobalData Data => GlobalData.Instance;
}
