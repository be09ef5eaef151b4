/*
 * Reads and changes integers and text lists kept in a flowchart's variables. The list functions
 * split the stored text into entries and, to add one, join them again and write the whole text
 * back.
 */
namespace Orvane;

// Story variables. A list is a text whose entries are joined by '|'.
public static partial class Utils
{
    /// <summary>
    /// An entry must not contain this character, or it is read back as two.
    /// </summary>
    private const char ListSeparator = '|';

    /// <param name="flowChat">Null for the game's own story.</param>
    public static int FlowchartGetInteger(Flowchart? flowChat, string key) => OrStory(flowChat).GetInteger(key);

    /// <returns>The new value.</returns>
    public static int FlowchartIntergerAdd(Flowchart? flowChat, string key, int num)
    {
        var sum = FlowchartGetInteger(flowChat, key) + num;
        OrStory(flowChat).SetInteger(key, sum);
        return sum;
    }

    /// <summary>
    /// Empty text is handled apart because splitting it would give one empty entry instead of none.
    /// </summary>
    public static List<string> FlowchartStringsGetAll(Flowchart flowChat, string key) =>
        flowChat.GetString(key) is { Length: > 0 } list ? [.. list.Split(ListSeparator)] : [];

    public static void FlowchartStringsAdd(Flowchart flowChat, string key, string name, bool unique)
    {
        var entries = FlowchartStringsGetAll(flowChat, key);
        if (unique && entries.Contains(name)) Log.Info("shit");
        else flowChat.SetString(key, string.Join(ListSeparator, entries.Append(name)));
    }

    /// <summary>
    /// Compares whole entries, case included: "ab|c" contains "ab" but not "a".
    /// </summary>
    public static bool FlowchartStringsContains(Flowchart flowChat, string key, string name) =>
        FlowchartStringsGetAll(flowChat, key).Contains(name);

    /// <summary>
    /// A flowchart that has been destroyed is replaced by the game's own story, just like null.
    /// </summary>
    private static Flowchart OrStory(Flowchart? flowChat) => flowChat is { IsAlive: true } ? flowChat : FlowchartManager.flowChat;
}
