namespace Orvane;

/// <summary>What a repeating call runs; its answer says whether to go on.</summary>
public delegate Repeat MsgCallbackRepeat(object? msgArg);
