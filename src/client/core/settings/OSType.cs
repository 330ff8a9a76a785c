namespace bvx.zuvor;

/// <summary>The kind of platform that the servers are told.</summary>
public enum OSType { FACEBOOK = 1, IOS, ANDROID, WEBGL }
