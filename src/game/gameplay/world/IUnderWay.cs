namespace Orvane;

/// <summary>Something on a floor whose change takes a moment, and can be cut short. See <see cref="MapManager.Settle"/>.</summary>
internal interface IUnderWay
{
    bool IsUnderWay { get; }

    /// <summary>Does now what the end of the change would have done.</summary>
    void Finish();
}
