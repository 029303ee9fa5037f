namespace Korvallo.Framework;

// PENDING
public interface ILoadManager : IMgr;
