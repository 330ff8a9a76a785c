namespace bvx.zuvor;

/// <summary>The tab that a mail belongs to. One byte on the wire.</summary>
public enum InboxType { InboxNormal, InboxIAP }
