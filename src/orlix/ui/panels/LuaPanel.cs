namespace Orlix;

/// <summary>Carries the name of the script that is meant to drive the panel. The framework itself runs no scripts.</summary>
public class LuaPanel : AbstractPanel
{
    [Authored] protected string m_LuaSciptName = "";

    public void InitLuaBind() { }
}
