using System.Globalization;

namespace Lunetra.Game;

/// <summary>The player's save record.</summary>
/// <remarks>The public fields are the file's content and the class's full name gives the file its name: rename neither.</remarks>
public sealed class GameData : IDataClass
{
    /// <summary>A big integer, as decimal text.</summary>
    public string gameToken = "0";

    /// <summary>Milliseconds from 1970 to the local time of the last record, as decimal text.</summary>
    public string lastPlayTimeString = "0";

    public bool vibrateFlag = true;

    /// <summary>The level number that the player sees. It grows without end.</summary>
    public int curLevel;

    public int coin;

    private BigInteger? m_GameToken;

    public GameData() => SetDirtyRecorder(PlayerInfoMgr.dataDirtyRecorder);

    public override void InitWithEmptyData()
    {
        Log.w("InitWithEmptyData");
        m_GameToken = new BigInteger(gameToken);
        curLevel = 1;
    }

    public override void OnDataLoadFinish()
    {
        // The cipher has no checksum, so a damaged file may still parse. It must be kept aside, not played on and overwritten.
        ArgumentOutOfRangeException.ThrowIfLessThan(curLevel, 1);
        m_GameToken = new BigInteger(gameToken);
        SetDataDirty();
    }

    /// <summary>A window that was left open saves every minute, and must not undo the levels won in another.</summary>
    public override void OnSavedElsewhere(IDataClass other) => curLevel = Math.Max(curLevel, ((GameData)other).curLevel);

    /// <summary>Goes back to level 1, and keeps everything else.</summary>
    public void ResetData() => InitWithEmptyData();

    public void ResetDailyParams()
    {
        if (CustomExtensions.CheckIsNewDay(Define.SIGN_DAY_KEY) > 0)
        {
            SetDataDirty();
        }
    }

    /// <summary>The stored time in milliseconds; 0 when its text is unreadable.</summary>
    public long GetLastPlayTime() => long.TryParse(lastPlayTimeString, CultureInfo.InvariantCulture, out var time) ? time : 0;

    /// <summary>Stores the time stamp unless a later one is stored, so that setting the clock back gains nothing.</summary>
    public void SetLastPlayTime(string time)
    {
        if (long.Parse(time, CultureInfo.InvariantCulture) > GetLastPlayTime())
        {
            lastPlayTimeString = time;
            SetDataDirty();
        }
    }

    public void SetVibrateState(bool state)
    {
        vibrateFlag = state;
        SetDataDirty();
    }

    public void AddLevel()
    {
        curLevel = int.CreateSaturating(curLevel + 1L);
        SetDataDirty();
    }

    public void AddCoin(int add)
    {
        coin += add;
        SetDataDirty();
    }
}
