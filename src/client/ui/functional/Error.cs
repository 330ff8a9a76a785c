namespace Lumbrix.Functional;

/// <summary>Why a <see cref="Result{T}"/> failed.</summary>
public sealed class Error(int code, string message)
{
    public int Code => code;

    public string Message => message;
}
