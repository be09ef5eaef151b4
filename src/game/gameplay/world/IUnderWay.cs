namespace Orvane;

/// <summary>Something on a floor whose change takes a moment, which <see cref="MapManager.Settle"/> can cut short.</summary>
internal interface IUnderWay
{
    bool IsUnderWay { get; }

    /// <summary>Does now what the end of the change would have done.</summary>
    void Finish();
}
