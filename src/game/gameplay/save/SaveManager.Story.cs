namespace Orvane;

// The story's variables in the record.
public sealed partial class SaveManager
{
    public Flowchart flowchart => FlowchartManager.flowChat;

    /// <summary>The entries of variables that no longer exist stay in the record.</summary>
    public void SaveFlowchartVariables()
    {
        var variables = flowchart.Variables;
        foreach (var variable in variables.Public)
        {
            switch (variables[variable])
            {
                case bool flag: save.FlowchartBoolVars[variable.Name] = flag; break;
                case int number: save.FlowchartIntVars[variable.Name] = number; break;
                case string text: save.FlowchartStringVars[variable.Name] = text; break;
            }
        }
    }

    /// <summary>A variable that the record lacks becomes false, 0 or empty, whatever the story declares.</summary>
    public void LoadFlowchartVariables()
    {
        if (FlowchartManager.Current is null) return;
        var variables = flowchart.Variables;
        foreach (var variable in variables.Public)
        {
            variables[variable] = variable.Initial switch
            {
                bool => save.FlowchartBoolVars.GetValueOrDefault(variable.Name),
                int => save.FlowchartIntVars.GetValueOrDefault(variable.Name),
                _ => save.FlowchartStringVars.GetValueOrDefault(variable.Name) ?? "",
            };
        }
    }

    public void AddDieMonster(string name) => Utils.FlowchartStringsAdd(flowchart, StoryKey.DieList, name, unique: true);

    public bool ContainsDieMonster(string name) => Utils.FlowchartStringsContains(flowchart, StoryKey.DieList, name);
}
