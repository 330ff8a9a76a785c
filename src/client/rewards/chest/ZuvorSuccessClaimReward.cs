namespace bvx.zuvor;

/// <summary>The chips that a shared chest gave, one picture for each amount that a chest holds.</summary>
public sealed class ZuvorSuccessClaimReward : Component
{
    /// <summary>The amounts that a chest holds. Each picture is named after a hundredth of its amount.</summary>
    public static readonly long[] ChestAmounts =
        [0, 1_000, 5_000, 10_000, 50_000, 100_000, 500_000, 1_000_000, 5_000_000, 10_000_000, 50_000_000, 100_000_000, 150_000_000, 200_000_000];

    [Bind] private Node rewards = null!, lobbyButton = null!, shareButton = null!, reward_Icon = null!;

    /// <summary>The picture of an amount, or none for any other.</summary>
    public static string? PictureOf(long chips) => ChestAmounts.Contains(chips) ? $"Reward_Chip_{chips / 100}" : null;

    public void setClaimRewardChip(long chips)
    {
        var name = PictureOf(chips);
        foreach (var picture in rewards.Children)
            picture.Active = picture.Name == name;
    }

    public void onClickLobbyButton() => ZuvorClaimScene.GoToLobby();

    public void onClickShareButton() => StartTask(ShareTheWin());

    // The picture is taken of this frame, with the win on it and the buttons off it.
    private IEnumerator ShareTheWin()
    {
        (lobbyButton.Active, shareButton.Active, reward_Icon.Active) = (false, false, true);
        yield return ZuvorCaptureScreenshot.ShareWindow();
        (lobbyButton.Active, shareButton.Active, reward_Icon.Active) = (true, true, false);
    }
}
