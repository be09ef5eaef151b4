namespace Orvane;

/// <summary>The game's fixed constants and its table of floors.</summary>
public static class GameDefine
{
    public const string channel = "taptap";

    public const int screenWidth = Screen.Width;
    public const int screenHeight = Screen.Height;
    public const int gridSize = 32;

    // Where a floor is placed in the world.
    public const float tileOffestX = -0.5f;
    public const float tileOffestY = 2.5f;

    // A cell is a world position plus this offset.
    public const float offsetX = 5;
    public const float offsetY = 4;

    public const int MaxX = 11;
    public const int MaxY = 11;
    public const float tileSize = 1;
    public const int MinFloorNum = -25;
    public const int MaxFloorNum = 20;

    public const float UIAnimationShowTime = 0.25f;
    public const float UIAnimationHideTime = 0.15f;

    /// <summary>Where a new game begins.</summary>
    public const string FirstFloor = "ZT1";

    public static readonly Vector2 FloorPosition = new(tileOffestX, tileOffestY);

    /// <summary>Every floor by id. The order is that of the fly screen, and decides whether a flight goes up or down.</summary>
    public static readonly OrderedDictionary<string, MapDataDefine> mapData = new(FloorTable.Rows());

    public static int appid => Engine.Current.Settings.Backend.AppId;

    public static string appkey => Engine.Current.Settings.Backend.AppKey;

    /// <summary>The channel as the outside SDKs take it, without blanks.</summary>
    public static string SdkChannel => channel.Replace(' ', '_');
}
