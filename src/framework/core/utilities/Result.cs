namespace Brenn;

/// <summary>Either a value or an error, for steps that chain without a check after each.</summary>
public sealed class Result<T, E>
{
    private Result(T value, E error, bool isSuccess)
    {
        Value = value;
        Error = error;
        IsSuccess = isSuccess;
    }

    /// <summary>The default value on failure.</summary>
    public T Value { get; }

    /// <summary>The default value on success.</summary>
    public E Error { get; }

    public bool IsSuccess { get; }

    public bool IsFailure => !IsSuccess;

    public static Result<T, E> Success(T value) => new(value, default!, isSuccess: true);

    public static Result<T, E> Failure(E error) => new(default!, error, isSuccess: false);

    public static Result<T, string> Failure(string text) => Result<T, string>.Failure(error: text);

    /// <summary>Whatever the function throws is dropped, and the given error stands for it.</summary>
    public static Result<T, E> Try(Func<T> function, E error)
    {
        try
        {
            return Success(function());
        }
        catch (Exception)
        {
            return Failure(error);
        }
    }

    /// <summary>The first failure or, without one, the last success. The whole sequence is walked.</summary>
    public static Result<T, E> Combine(IEnumerable<Result<T, E>> results) =>
        results.Aggregate(Success(default!), (kept, next) => kept.IsFailure ? kept : next);

    public Result<(T, U), E> CombineWith<U>(Result<U, E> other) =>
        Bind(first => other.Bind(second => Result<(T, U), E>.Success((first, second))));

    public Result<U, E> Bind<U>(Func<T, Result<U, E>> next) => IsSuccess ? next(Value) : Result<U, E>.Failure(Error);

    public Result<T, F> MapError<F>(Func<E, F> convert) =>
        IsSuccess ? Result<T, F>.Success(Value) : Result<T, F>.Failure(convert(Error));

    public void Match(Action<T> onSuccess, Action<E> onFailure) => OnSuccess(onSuccess).OnFailure(onFailure);

    public Result<T, E> OnSuccess(Action<T> action)
    {
        if (IsSuccess)
            action(Value);

        return this;
    }

    public Result<T, E> OnFailure(Action<E> action)
    {
        if (IsFailure)
            action(Error);

        return this;
    }

    public override string ToString() => IsSuccess ? $"Success: {Value}" : $"Failure: {Error}";
}
