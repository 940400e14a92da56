using Engine.Core;

namespace Engine.Platform;

/// <summary>A stand-in of the runtime: the host's, else the headless one, installed on first use.</summary>
static class PlatformServices
{
    public static TService Get<TService>(Runtime runtime, Func<TService> headless) where TService : class
    {
        if (runtime.GetService<TService>() is { } s) return s;
        var made = headless();
        runtime.SetService(made);
        return made;
    }
}
