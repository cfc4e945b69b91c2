/*
 * Starts the desktop program, registering content types from three assemblies before the first
 * scene loads.
 */
using System.Reflection;
using Desktop;
using Offline;

return DesktopProgram.Run(() =>
{
    OfflineWorld.Install();
    foreach (var library in (string[])["Orlix", "Dovemark.Game", "Lunetra.Game"])
    {
        ContentTypes.Register(Assembly.Load(library));
    }

    Scenes.Load("Home");
});
