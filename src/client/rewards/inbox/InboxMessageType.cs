namespace bvx.zuvor;

/// <summary>What a mail is. One byte on the wire; gifts and claims carry items to claim.</summary>
public enum InboxMessageType { MessageTypeNotice, MessageTypeGift, MessageTypeClaim, MessageTypeItemExpire }
