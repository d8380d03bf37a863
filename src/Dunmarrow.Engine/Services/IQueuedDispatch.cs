namespace Dunmarrow.Engine.Services;

/// <summary>A service that queues coded events instead of closures, so raising them costs no allocation.</summary>
internal interface IQueuedDispatch
{
    void Dispatch(int code, string? text);
}
