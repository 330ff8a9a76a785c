using System.Diagnostics.CodeAnalysis;

namespace bvx.zuvor;

/// <summary>Another player as the friends service tells of them. The names are the keys of its replies.</summary>
public sealed record FriendUserData
{
    public const int Offline = 0, Free = 1, Playing = 2;

    public string uid { get; init; } = "";

    [AllowNull] public string name { get; init => field = value ?? ""; } = "";

    [AllowNull] public string level { get; init => field = value ?? ""; } = "";

    [AllowNull] public string profile_pic_id { get; init => field = value ?? ""; } = "";

    public GameAccountTypeID account_type { get; init; }

    public int is_online { get; init; }

    /// <summary>Unix seconds: a friend's last logout, or when a pending request was made.</summary>
    public string? logout_datetime { get; init; }

    /// <summary>Who has sent today's gift: 0 neither, 1 user one, 2 user two, 3 both.</summary>
    public int gift_status { get; init; }

    public int friendship_day { get; init; }

    /// <summary>The time since <see cref="logout_datetime"/>; none if the service gave no time.</summary>
    public TimeSpan? Age() => uint.TryParse(logout_datetime, out uint seconds) ? BVXHelper.GetLastestTime(seconds) : null;
}
