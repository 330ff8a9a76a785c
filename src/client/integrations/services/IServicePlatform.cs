namespace bvx.zuvor;

/// <summary>The platform under analytics, remote configuration and push messages.</summary>
public interface IServicePlatform
{
    const int Available = 0;

    /// <summary>Answers <see cref="Available"/>, or the platform's code for what is missing.</summary>
    Task<int> CheckAndFixDependencies();
}
