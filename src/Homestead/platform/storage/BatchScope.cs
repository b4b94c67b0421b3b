namespace Homestead.Platform.Storage;

/// <summary>The scope handed out by a store's <c>BeginBatch</c>; ends the batch once, on first disposal.</summary>
internal sealed class BatchScope(Action end) : IDisposable
{
    private bool _ended;

    public void Dispose()
    {
        if (_ended) return;
        _ended = true;
        end();
    }
}
