namespace Orlix;

public partial class DataAnalysisMgr
{
    /// <summary>Makes the adapter that a settings section names.</summary>
    public static Dictionary<string, Func<ISDKAdapter>> adapterClasses { get; } = new()
    {
        ["Orlix.ThinkingDataAdapter"] = () => new ThinkingDataAdapter(),
        ["Orlix.AppsflyerDataAdapter"] = () => new AppsflyerDataAdapter(),
        ["Orlix.FacebookDataAdapter"] = () => new FacebookDataAdapter(),
        ["Orlix.TalkingDataAdapter"] = () => new TalkingDataAdapter(),
        ["Orlix.RangersAdapter"] = () => new RangersAdapter(),
        ["Orlix.EmbedSDKAdapter"] = () => new EmbedSDKAdapter(),
        ["Orlix.TTEvtAdapter"] = () => new TTEvtAdapter(),
    };

    /// <summary>Replaces the adapters by those that the settings enable. Without settings there are none.</summary>
    public void InitSupportedAdapter(SDKConfig? config)
    {
        m_Adapters.Clear();
        if (config is not { dataAnalysisConfig.isEnable: true })
        {
            Log.w("DataAnalysis System Is Not Enable.");
            return;
        }

        m_DicCommonData.TryAdd(OpenUdidKey, "not_set");
        foreach (var section in config.dataAnalysisConfig.sections)
        {
            RegisterAdapter(config, section);
        }
    }

    public void RegisterAdapter(SDKConfig config, SDKAdapterConfig section)
    {
        if (!section.isEnable)
        {
            return;
        }

        var name = section.adapterClassName;
        if (!adapterClasses.TryGetValue(name, out var create))
        {
            Log.w("Not Support DataAnalysis:" + name);
            return;
        }

        var instance = create();
        if (instance is not IDataAnalysisAdapter adapter)
        {
            Log.e("DataAnalysis Adapter Create Failed:" + name);
        }
        else if (instance.InitWithConfig(config, section))
        {
            m_Adapters.Add(adapter);
            Log.i("Success Register DataAnalysisAdapter:" + name);
        }
        else
        {
            Log.w("Failed Register DataAnalysisAdapter:" + name);
        }
    }
}
