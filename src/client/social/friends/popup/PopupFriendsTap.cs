/*
 * The values index the popup's buttons and contents, so order matters.
 */
namespace bvx.zuvor;

public enum PopupFriendsTap { FriendList, ManageFriend, RequestFriend }
