namespace Korvallo.Framework;

/// <summary>Names the files in which <see cref="IOHelper.SetData"/> can keep a record apart from the save.</summary>
public class SaveFactory
{
    public virtual string GetPath<T>() =>
        PathUtils.GetResourceLocalPath(
            typeof(T).Name switch
            {
                nameof(PlayerInfo) => "playerinfo.sav",
                nameof(SettingInfo) => "setting.sav",
                nameof(PlayerRecordInfo) => "playerrecord.sav",
                var other => throw new ArgumentException("No path for this type:" + other),
            }
        );
}
