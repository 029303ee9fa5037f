namespace Korvallo.Framework;

/// <summary>Everyone who waits for one load. They are told in the order in which they asked.</summary>
abstract class LoadCallers<TResult>
{
    Action<float>? progressCb;
    Action<TResult>? callback;
    Action<string>? errCb;

    public void Join(Action<float>? progress, Action<TResult>? completion, Action<string>? error) =>
        (progressCb, callback, errCb) = (progressCb + progress, callback + completion, errCb + error);

    public bool Holds(Action<TResult>? completion) => callback?.GetInvocationList().Contains(completion) == true;

    public void OnProgress(float fraction) => progressCb?.Invoke(fraction);

    public void OnComplete(TResult result) => callback?.Invoke(result);

    public void OnError(string text) => errCb?.Invoke(text);
}
