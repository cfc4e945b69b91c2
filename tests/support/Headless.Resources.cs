using Orlix;

namespace Tests;

public sealed partial class Headless
{
    /// <summary>Starts the engine and reads the bundle index, as the game does, so that bundled assets load by name.</summary>
    public static Headless WithResources(Fixtures? fixtures = null, Action<TestHost>? prepare = null)
    {
        var headless = new Headless(fixtures, prepare);
        ResMgr.S.InitResMgr();
        return headless;
    }

    /// <summary>Reads the tables from their files, through the real loader and its thread.</summary>
    public void ReadTables(params TDTableMetaData[] tables)
    {
        var done = false;
        Routine.Start(TableMgr.S.ReadAll(tables, () => done = true));
        AwaitOutside(() => done);
    }
}
