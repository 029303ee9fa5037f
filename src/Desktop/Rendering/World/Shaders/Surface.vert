uniform mat4 toShadowMap;
uniform float shadowClearance;

layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

// Packed tight: in software, each vector that the fragments read adds to the cost of every triangle.
out vec4 paintAndSun;
out vec4 shadowAndSky;
out vec4 pattern;
out float opacity;

vec3 worldNormal(mat3 rows)
{
    mat3 cofactors = mat3(cross(rows[1], rows[2]), cross(rows[2], rows[0]), cross(rows[0], rows[1]));
    vec3 turned = normal * cofactors * (dot(rows[0], cofactors[0]) < 0.0 ? -1.0 : 1.0);
    return turned * inversesqrt(max(dot(turned, turned), 1e-30));
}

void main()
{
    mat3x4 matrix = partMatrix();
    vec3 position = vec4(corner, 1.0) * matrix;
    gl_Position = toClip * vec4(position, 1.0);

#ifdef Merged
    vec3 facing = normal;
    vec4 paint = color;
#else
    vec3 facing = worldNormal(mat3(matrix));
    vec4 paint = color * record(0);
#endif
    paintAndSun = vec4(paint.rgb, max(dot(facing, ToSun), 0.0));

    // The steeper a face, the further it must stand off to be clear of its own texels.
    vec3 clear = position + facing * (length(facing.xz) * shadowClearance + 0.02);
    shadowAndSky = vec4((toShadowMap * vec4(clear, 1.0)).xyz, facing.y * 0.5 + 0.5);

#if defined Belt || defined Sea || defined Wake
    pattern = vec4(uv + record(1).xy, position.xz);
#endif

#ifdef Wake
    // A row of a wake is as tall as it is strong.
    paint.a *= matrix[1].y;
#endif
    opacity = paint.a;
}
