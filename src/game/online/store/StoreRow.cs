namespace Orvane;

/// <summary>One offer as the store's lists show it.</summary>
internal sealed record StoreRow(string Picture, string Description, int Bonus, string Price, bool IsAdvert, Action Buy)
{
    /// <summary>A frame in place of the template's.</summary>
    public string? Frame { get; init; }

    /// <summary>Replaces the rows of a list. The view holds three and a bit, so it scrolls from the fourth on.</summary>
    public static void Fill(ScrollView list, IEnumerable<StoreRow> rows)
    {
        var template = list.Content.Child("item");
        template.Active = false;
        foreach (var old in list.Content.Children.Where(child => child != template).ToArray()) old.DestroyNow();
        foreach (var row in rows) row.Show(template.Clone(name: "row"));
    }

    private void Show(SceneObject row)
    {
        if (Frame is not null) Utils.ChangeSprite(row, Frame);
        ShowIcon(row.Get<Image>("iconItem/icon"));
        row.Get<Label>("desc").Text = Description;
        row.Child("bonusItem").Active = Bonus > 0;
        row.Get<Label>("bonusItem/bonus").Text = $"{Bonus}% 折扣";
        row.Get<Label>("priceButton/price").Text = Price;
        row.Child("priceButton/AD").Active = IsAdvert;
        row.Find("priceButton/gem")?.Active = !IsAdvert;
        row.Get<Button>("priceButton").OnClick = Buy;
    }

    private void ShowIcon(Image icon)
    {
        icon.Sprite = FindPicture(icon.Engine.Content);
        icon.Object.Active = icon.Sprite is not null;
        icon.Object.Size = icon.Sprite?.Sheet.FrameSize ?? Vector2.Zero;
    }

    /// <summary>The path is the back end's: it may name nothing, or a file that is no picture.</summary>
    private Sprite? FindPicture(ContentLibrary content)
    {
        try
        {
            return content.Sprite(Picture);
        }
        catch (ContentException)
        {
            return null;
        }
    }
}
