namespace bvx.zuvor;

/// <summary>How a claim of a shared chest ended. 32 bits on the wire.</summary>
public enum ClaimErrorType { NONE = 1, NO_SHAREGENKEY, CLAIM_FULL, ALREADY_CLAIM, CLAIM_OWN, INBOX_FULL }
