// The records of a batch, as MeshBatch lays them out, folded into the rows of a texture.
uniform sampler2D records;
uniform int start;
uniform int stride;
uniform mat4 toClip;

layout(location = 0) in vec3 corner;
layout(location = 4) in float part;

vec4 record(int entry)
{
    int at = start + gl_InstanceID * stride + entry;
    return texelFetch(records, ivec2(at & (RecordsWide - 1), at / RecordsWide), 0);
}

// Multiply by it from the left.
mat3x4 partMatrix()
{
#ifdef Merged
    return mat3x4(1.0);
#else
    int first = Header + RowsPerPart * int(part);
    return mat3x4(record(first), record(first + 1), record(first + 2));
#endif
}
