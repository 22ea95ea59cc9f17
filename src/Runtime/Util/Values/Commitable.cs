namespace Kelmora.Runtime.Util;

/// <summary>A value that changes, beside the copy of it that was last confirmed.</summary>
public sealed class Commitable<T>(T startValue)
{
    private T _commitedValue = startValue;
    private T _changingValue = startValue;

    public T GetValue() => _changingValue;

    public T GetCommitedValue() => _commitedValue;

    public void SetValue(T value) => _changingValue = value;

    public void Commit() => _commitedValue = _changingValue;

    public void SetValueAndCommit(T value) => _commitedValue = _changingValue = value;
}
