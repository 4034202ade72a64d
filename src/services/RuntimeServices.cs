namespace Mudline.Services;

/// <summary>Gives every component the way to its game's services.</summary>
public static class RuntimeServices
{
    extension(Runtime runtime)
    {
        /// <summary>The hub on the persistent root; a game that was given none gets one with the embedded defaults.</summary>
        public ServiceHub Services => runtime.Scenes.PersistentRoot.Find<ServiceHub>() ?? runtime.Scenes.PersistentRoot.Add(new ServiceHub());
    }
}
