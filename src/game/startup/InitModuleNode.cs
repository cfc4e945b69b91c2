/*
 * Runs as the step after LoadTableNode, so the tables needed from the start have been read by the
 * time these modules are added.
 */
namespace Lunetra.Game;

/// <summary>Adds the modules that stay for the whole run.</summary>
public sealed class InitModuleNode : ExecuteNode
{
    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + nameof(InitModuleNode));
        AdsMgr.S.InitAllAdData();
        GameMgr.S.AddCom<UIDataModule>();
        GameMgr.S.AddCom<InputModule>();
        GameMgr.S.AddCom<CommonResModule>();
        GameMgr.S.AddCom<GuideModule>();
        ColorModule.S.Init();
        // All the work is done in OnBegin, so the step need not wait for a later frame.
        m_IsFinish = true;
    }
}
