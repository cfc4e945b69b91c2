namespace Lunetra.Game;

/// <summary>The steps that run, one after another, while the logo is shown.</summary>
public sealed class StartProcessModule : AbstractStartProcess
{
    protected override void InitExechuteContainer()
    {
        Append(new InitEnvironmentNode());
        Append(new LoadTableNode());
        Append(new InitModuleNode());
        Append(new LoginNode());
    }
}
