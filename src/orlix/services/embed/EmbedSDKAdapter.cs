namespace Orlix;

/// <summary>Only starts the embedded SDK: reports reach it through <see cref="EmbedSDKMgr"/>, not through the facade.</summary>
public class EmbedSDKAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    private List<string>? m_LstEmbedIgnore;

    public string Platform => "embed";

    public bool IsIgnoreEvt(string eventID) => m_LstEmbedIgnore?.Contains(eventID) ?? false;

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        m_LstEmbedIgnore = [DataAnalysisDefine.W_AD_IMP];
        EmbedSDKMgr.S.Init(adapterConfig as EmbedSDKConfig);
        return true;
    }
}
