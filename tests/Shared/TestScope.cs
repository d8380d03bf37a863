namespace Dunmarrow.Tests.Support;

/// <summary>A test class base that disposes, after each test, the hosts and fixtures its helpers made.</summary>
public abstract class TestScope : IDisposable
{
    private readonly List<IDisposable> _owned = new();

    /// <summary>Keeps <paramref name="item"/> until the test ends.</summary>
    protected T Own<T>(T item) where T : IDisposable
    {
        _owned.Add(item);
        return item;
    }

    public void Dispose()
    {
        for (var i = _owned.Count - 1; i >= 0; i--)
        {
            _owned[i].Dispose();
        }
        _owned.Clear();
        GC.SuppressFinalize(this);
    }
}
