namespace bvx.zuvor;

/// <summary>One row of the ranking service's reply. A rank below 1 means unranked.</summary>
public readonly record struct UserRanking(
    string? uid, string? name, string? level, string? rank, ulong point, string? profile_pic_id, string? account_type_id,
    int crown_id, int frame_id);
