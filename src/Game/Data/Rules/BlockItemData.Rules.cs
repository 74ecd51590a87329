/*
 * Reads each row's id as an enum value by direct cast, which does not check that the id has a
 * named member.
 */
namespace Blockbound.Game.Data;

public partial class BlockItemGroupData
{
    public BlockItemPoolType PoolType => (BlockItemPoolType)id;
}

public partial class BlockItemQualityData
{
    public BlockQualityType QualityType => (BlockQualityType)id;
}
