namespace Lunetra.Game;

/// <summary>The last step. The game has no accounts, so it ends in its first frame.</summary>
public sealed class LoginNode : ExecuteNode
{
    public override void OnExecute()
    {
        Log.i("ExecuteNode:" + nameof(LoginNode));
        m_IsFinish = true;
    }
}
