namespace Orvane.Local;

/// <summary>The card, marked as local, that a stand-in shows in place of an outside party's screen.</summary>
internal sealed class LocalCard
{
    private LocalCard(SceneObject root) => Root = root;

    public SceneObject Root { get; }

    public static LocalCard Show(string name) => new(Engine.Current.Instantiate($"Prefabs/UI/Local/{name}"));

    public LocalCard Write(string label, string text)
    {
        Root.Get<Label>($"Bg/{label}").Text = text;
        return this;
    }

    /// <summary>Makes a button close the card with an answer.</summary>
    public LocalCard On(string button, Action answer)
    {
        Root.Get<Button>($"Bg/{button}").OnClick = () => Close(answer);
        return this;
    }

    /// <summary>Only the first answer counts, also when two come in one frame.</summary>
    public void Close(Action answer)
    {
        if (!Root.Active) return;
        Root.Active = false;
        Root.Destroy();
        answer();
    }

    /// <summary>Offers the one profile that each local login has.</summary>
    public static void AskForLogin(string platform, Action confirmed, Action cancelled) =>
        Show("Login").Write("Title", $"{platform} 登录").On("Confirm", confirmed).On("Cancel", cancelled);
}
