namespace Orvane.Platform;

/// <summary>What the program hands to the engine (storage, audio, fonts, network, SDKs), by type.</summary>
public sealed class Services
{
    private readonly Dictionary<Type, object> byType = [];

    /// <summary>Adds a service, or replaces the one of that type.</summary>
    public Services Add<T>(T service)
        where T : class
    {
        byType[typeof(T)] = service;
        return this;
    }

    public T? Find<T>()
        where T : class => (T?)byType.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The engine was given no {typeof(T).Name}.");
}
