namespace Orvane;

public delegate void MsgCallback(object? msgArg);

public delegate Repeat MsgCallbackRepeat(object? msgArg);
