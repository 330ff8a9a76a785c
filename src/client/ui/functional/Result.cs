/*
 * Keeps value and error private and lets callers reach them through the Match methods, which
 * branch on the success flag alone.
 */
namespace Lumbrix.Functional;

/// <summary>A value or an error. The default is a failure without an error.</summary>
public readonly struct Result<T>
{
    private const string MissingHandler = "Match callback is null!";

    private readonly T? value;
    private readonly Error? error;
    private readonly bool success;

    private Result(T? value, Error? error, bool success) => (this.value, this.error, this.success) = (value, error, success);

    public bool IsSuccess => success;

    public bool IsFailure => !success;

    public static Result<T> Ok(T value) => new(value, null, true);

    public static Result<T> Err(Error? error) => new(default, error, false);

    public void MatchOk(Action<T> onOk)
    {
        // A missing handler throws even when the result is a failure and would not have called it.
        if (onOk is null)
            throw new Exception(MissingHandler);
        // The flag decides, not a null check, so Ok(null) still calls onOk.
        if (success)
            onOk(value!);
    }

    public void MatchError(Action<Error?> onError)
    {
        if (onError is null)
            throw new Exception(MissingHandler);
        if (!success)
            onError(error);
    }

    public void Match(Action<T> onOk, Action<Error?> onError)
    {
        MatchOk(onOk);
        // A null onError is noticed only here, after onOk has run for a success.
        MatchError(onError);
    }
}
