namespace Orvane.Platform;

/// <summary>A component that derives sizes or places; it is asked after everything below its object has been.</summary>
internal interface ILaidOut
{
    void LayOut();
}
