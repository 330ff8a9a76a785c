namespace bvx.zuvor;

/// <summary>The kind of a pass row. The wire sends it one lower, 0 for <see cref="Item"/>.</summary>
public enum PassItemType { None, Item, Jockpot, Unlock }

/// <summary>The state of one reward button of a pass.</summary>
public enum LoginPassState { None, Lock, Claim, Compensation, Received }
