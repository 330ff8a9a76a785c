namespace Zuvor.Client.Tests;

public sealed class MissionBannerTests
{
    [Theory]
    [InlineData("ภารกิจเคมโบและสล็อต", 0, 2)]
    [InlineData("ชนะป๊อกเด้ง 3 ตา", 1, 1)]
    [InlineData("ภารกิจเก้าเก", 4, 4)]
    [InlineData("ภารกิจพิเศษ", 4, 4)]
    [InlineData("ภารกิจพิเศษ", 1, null)]
    public void TheLastGameNamedPicksTheBackgroundUnlessTheMissionHasItsOwn(string title, int type, int? background) =>
        Assert.Equal(background, MissionNotiDialog.BackgroundOf(title, type));
}
