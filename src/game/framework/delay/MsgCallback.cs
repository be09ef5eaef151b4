namespace Orvane;

/// <summary>What a frame-delayed call runs.</summary>
public delegate void MsgCallback(object? msgArg);
