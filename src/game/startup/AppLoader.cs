namespace Lunetra.Game;

/// <summary>Sits in the first scene, brings the application root to life and goes away.</summary>
public sealed class AppLoader : Component
{
    protected override void OnCreated() => Log.i("Init[{0}]", ApplicationMgr.S.GetType().Name);

    protected override void OnStarted() => SceneObject.Destroy();
}
