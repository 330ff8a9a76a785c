namespace bvx.zuvor;

/// <summary>What a custom dialog of the older news does.</summary>
public enum CustomPopupType { NONE, Link }
