namespace Orlix;

/// <summary>One step of a tutorial: what it waits for and what it then does.</summary>
public sealed class TDGuideStep : TDRow<TDGuideStep>
{
    [Column] private int m_Id = 0;
    [Column] private int m_GuideID = 0;
    [Column] private string? m_Trigger = null;
    [Column] private string? m_Command = null;
    [Column] private string? m_CommonParam = null;
    [Column] private int m_RequireStepId = 0;
    [Column] private bool m_KeyFrame = false;

    public int id => m_Id;
    public int guideID => m_GuideID;
    public string? trigger => m_Trigger;
    public string? command => m_Command;
    public string? commonParam => m_CommonParam;
    public int requireStepId => m_RequireStepId;
    public bool keyFrame => m_KeyFrame;
}

/// <summary>The steps of all tutorials. A tutorial's steps run in file order.</summary>
public sealed class TDGuideStepTable() : TDTable<TDGuideStepTable, int, TDGuideStep>("guide_step", row => row.id, LogLevel.Error)
{
    public static List<TDGuideStep> GetDataAsGuideID(int guideID) => dataList.FindAll(step => step.guideID == guideID);

    public static TDGuideStep? GetGuideFirstStep(int guideID) => dataList.Find(step => step.guideID == guideID);

    public static TDGuideStep? GetGuideLastStep(int guideID) => dataList.FindLast(step => step.guideID == guideID);
}
