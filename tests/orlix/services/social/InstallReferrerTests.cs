/*
 * Checks how InstallReferrerMgr takes in the install source, once with the offline world's answer
 * and once with a scripted helper class behind the bridge.
 */
using Offline;
using Orlix;

namespace Tests.Services;

public class InstallReferrerTests : TracedTest
{
    public InstallReferrerTests() => OfflineWorld.Install();

    [IsolatedFact]
    public void OfflineEachRequestIsAnsweredOnceAsOrganic()
    {
        EventSystem.S.Register(SDKEventID.OnAFStatusFetched, (_, _) => Note(InstallReferrerMgr.S.isNonOrganicUser));
        InstallReferrerMgr.S.isNonOrganicUser = true;

        // Both requests are made before any answer: isInit turns true only after the frames are
        // stepped, and the listener then runs once per request.
        InstallReferrerMgr.S.GetInstallReferer();
        InstallReferrerMgr.S.GetInstallReferer();
        Assert.False(InstallReferrerMgr.S.isInit);
        Headless.Step(2);

        AssertTrace("False False");
        Assert.True(InstallReferrerMgr.S.isInit);
    }

    [IsolatedFact]
    public void TheAnswerIsKeptWhenAListenerThrows()
    {
        // Replaces the helper class on the bridge. Its answer of false means non-organic, and the
        // flag must hold although the listener fails and is logged.
        Bridge.Register(InstallReferrerHelper.ClassName, typeof(CampaignHelper));
        EventSystem.S.Register(SDKEventID.OnAFStatusFetched, (_, _) => NoteAndFail("listener"));

        InstallReferrerMgr.S.GetInstallReferer();

        Assert.True(InstallReferrerMgr.S.isNonOrganicUser);
        Assert.Contains("install referer geted => Falsenon-organic", Headless.Messages);
        Assert.Contains("listener", Assert.Single(Headless.Logged(LogKind.Error)));
    }

    public static class CampaignHelper
    {
        /// <summary>
        /// Answers from another thread, and the wait makes it do so before the request returns.
        /// </summary>
        public static void initInstallReferer(Activity activity, BridgeProxy result) =>
            Task.Run(() => result.Invoke("onReceiveRefererResult", false)).Wait();
    }
}
