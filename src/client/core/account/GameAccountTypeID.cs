namespace bvx.zuvor;

/// <summary>How a player signs in. One byte on the wire.</summary>
public enum GameAccountTypeID { Facebook = 1, GameCenter, GooglePlay, GuestIOS, GuestAndroid, Line, Apple, None }
