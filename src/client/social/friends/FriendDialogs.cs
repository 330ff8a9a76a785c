namespace bvx.zuvor;

/// <summary>The questions and notices of the friends screens.</summary>
internal static class FriendDialogs
{
    /// <summary>The title over a change of friendship. It has a doubled vowel; gifts and invitations have not.</summary>
    public const string ChangeTitle = "ยืืนยัน", SendTitle = "ยืนยัน";

    public static void Tell(string message, BVXSelector? callback = null) => new ZuvorSimplePopUpAlert("แจ้งเตือน", message, callback).Queue();

    public static void Ask(string title, string deed, string name, Action onConfirm) => new ZuvorSimplePopUpConfirm(
        title, $"{deed}\n<color=\"red\">{RichText.Literal(name)}</color>\nหรือไม่?", new BVXSelector(onConfirm)).Queue();
}
