namespace Orvane;

/// <summary>What the wall layer holds on a cell. The numbers are stored in saves.</summary>
public enum TileTerrian
{
    Terrian_0 = 0,
    Terrian_1 = 1,
    Terrian_2 = 2,
    Terrian_3 = 3,
    Terrian_4 = 4,
    Terrian_5 = 5,

    /// <summary>The animated wall.</summary>
    Terrian_10 = 10,

    None = 99,
    Unkown = 100,
}
