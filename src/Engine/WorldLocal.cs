namespace Kelmora.Engine;

/// <summary>What would be a mutable static: one value for each <see cref="World"/>, fresh with every launch.</summary>
public sealed class WorldLocal<T>(Func<T>? initial = null)
{
    public T Value
    {
        get
        {
            var locals = World.Current.Locals;
            if (!locals.TryGetValue(this, out var value))
                locals[this] = value = initial is null ? default : initial();
            return (T)value!;
        }
        set => World.Current.Locals[this] = value;
    }
}
