namespace Korvallo.Framework;

// PENDING
public interface IAssetManager;
