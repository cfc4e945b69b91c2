/*
 * Checks how rows of the ad table are read and looked up. Tables are parsed from short texts, and
 * the assertions compare the rows that come back, including those with odd spacing, repeated ids
 * or impossible dates.
 */
using Orlix;

namespace Tests.Ads;

public sealed class AdTableTests : AdTest
{
    [IsolatedFact]
    public void UnitsAreFoundByPlatformInAnyCaseButByInterfaceExactly()
    {
        // The last row repeats the id a, so it is logged and dropped and the first one stays. "
        // TavoSDK " is stored in lower case with its spaces, which the lookup ignores.
        TDAdConfigTable.Parse(Table(
            "Id,AdType,AdInterface,AdPlatform", "a,2,Reward, TavoSDK ", "b,1,Inter,tavosdk", "c,2,Reward,other", "a,0,X,x"));

        Assert.Equal([" tavosdk ", "tavosdk"], TDAdConfigTable.GetAdDataByPlatform("TAVOSDK ").Select(row => row.adPlatform));
        Assert.Equal(["a"], TDAdConfigTable.GetAdDataByPlatformAndType("tavosdk", AdType.RewardedVideo).Select(row => row.id));
        Assert.Equal(["a", "c"], TDAdConfigTable.GetAdDataByInterface("Reward").Select(row => row.id));
        Assert.Empty(TDAdConfigTable.GetAdDataByInterface("reward"));
        Assert.Equal(["Invaild,  TDConfigTable Id already exists a"], App.Logged(LogKind.Error));

        TDAdConfigTable.RefreshDataList(
            [new() { Id = "z", AdPlatform = "Other", Ecpm = 7, UnitIDAndroid = "unit", UnitIDIos = "unused" }]);
        Assert.Equal(
            [("z", "other", 7, "unit")], TDAdConfigTable.dataList.Select(row => (row.id, row.adPlatform, row.ecpm, row.unitID)));
    }

    [IsolatedFact]
    public void ABirthdayThatIsNoDateIsNotSetAndCostsNoRow()
    {
        // 2001 is no leap year, so 29 February fails like month 13.
        TDAdConfigTable.Parse(
            Table("Id,Birthday", "short,2001_5", "month,2001_13_1", "day,2001_2_29", "words,a_b_c", "good,2001_5_9"));

        Assert.Equal([false, false, false, false, true], TDAdConfigTable.dataList.Select(row => row.isBirthDayConfiged));
        Assert.Equal(new DateTime(2001, 5, 9), TDAdConfigTable.GetData("good")!.GetBirthDayTime());
    }
}
