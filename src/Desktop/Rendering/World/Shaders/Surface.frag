uniform sampler2DShadow shadowMap;

// Goes from 0 to 1 and round again. All that moves makes a whole number of turns in that time.
uniform float tide;

// The side of a pixel, in world units.
uniform float pixel;

in vec4 paintAndSun;
in vec4 shadowAndSky;
in vec4 pattern;
in float opacity;

out vec4 result;

float sunshine(vec3 onShadowMap)
{
#ifdef Fine
    const vec3 aside = vec3(0.5, -0.5, 0.0) / ShadowMapSize;
    return 0.25 * (texture(shadowMap, onShadowMap + aside.xxz) + texture(shadowMap, onShadowMap + aside.xyz)
        + texture(shadowMap, onShadowMap + aside.yxz) + texture(shadowMap, onShadowMap + aside.yyz));
#else
    return texture(shadowMap, onShadowMap);
#endif
}

// 1 inside an edge and 0 outside it, blended over a pixel.
float within(float distance, float blur)
{
    return clamp(distance / blur + 0.5, 0.0, 1.0);
}

// Like a sine with a period of 1, at a fraction of the cost.
vec4 wave(vec4 turns)
{
    vec4 x = fract(turns) * 2.0 - 1.0;
    return 4.0 * x * (abs(x) - 1.0);
}

#ifdef Belt
float slats()
{
    const float SlatsPerUnit = 2.0;
    float along = pattern.y * SlatsPerUnit;
    float blur = fwidth(along);
    float across = fract(along) - 0.5;
    float ridge = within(0.09 - abs(across), blur);
    float groove = within(0.07 - abs(across - 0.16), blur);
    return 1.0 + 0.42 * ridge - 0.18 * groove;
}
#endif

#ifdef Sea
// Small crests that swell and sink, one to a cell, lying level on the screen.
float glints(vec2 place, float swell)
{
    const vec2 Cell = vec2(3.6, 3.4);
    const float CellsPerTide = 32.0;
    vec2 grid = vec2(place.y - place.x, place.x + place.y + swell * 0.5) * 0.7071 / Cell;
    grid.y += tide * CellsPerTide;
    float row = mod(floor(grid.y), CellsPerTide);
    grid.x += row * 0.381;

    vec3 dice = fract(vec3(floor(grid.x), row, floor(grid.x)) * vec3(0.1031, 0.1030, 0.0973));
    dice += dot(dice, dice.yxz + 33.33);
    dice = fract((dice.xxy + dice.yzz) * dice.zyx);

    float size = max(wave(vec4(tide * 40.0 + dice.z)).x + 0.25, 0.0) * (0.35 + 0.4 * dice.y);
    vec2 from = (fract(grid) - 0.5 - (dice.xy - 0.5) * vec2(0.45, 0.7)) * Cell;
    float thickness = 0.27 * (size - from.x * from.x / max(size, 0.01));
    return clamp(min(thickness - abs(from.y - 0.3 * from.x * from.x) + pixel, 2.0 * thickness) / (2.0 * pixel), 0.0, 1.0);
}

vec3 water()
{
    const vec3 Lagoon = vec3(0.52, 0.93, 0.89);
    const vec3 Shallows = vec3(0.361, 0.859, 0.878);
    const vec3 Deep = vec3(0.102, 0.561, 0.851);
    const vec3 Foam = vec3(0.95, 0.98, 0.98);
    const float Shelf = 17.0;

    vec2 place = pattern.zw;
    vec4 waves = wave(place.x * vec4(0.043, -0.031, 0.13, -0.09) + place.y * vec4(0.029, 0.057, 0.19, 0.31)
        + tide * vec4(14.0, 19.0, 43.0, -53.0));
    float swell = waves.x + waves.y;
    float ripple = waves.z + 0.6 * waves.w;
    float shore = pattern.x;
    float blur = 1.5 * pixel;

    float depth = clamp((shore + swell * min(shore * 0.15, 1.2)) / Shelf, 0.0, 1.0);
    vec3 colour = mix(Shallows, Deep, depth * (2.0 - depth));
    colour = mix(colour, Lagoon, 0.6 * clamp(1.0 - shore / 2.5, 0.0, 1.0));

    // Long, low swells that wander, so that open water never looks tiled.
    vec4 rollers = wave(place.x * vec4(0.083, 0.047, 0.0071, 0.131) + place.y * vec4(0.061, 0.069, -0.0113, 0.12)
        + tide * vec4(21.0, 17.0, 3.0, 29.0) + swell * vec4(0.09, -0.07, 0.0, 0.12) + ripple * 0.03);
    float crest = rollers.x + rollers.y + 0.5 * rollers.w + 0.4 * rollers.z;
    colour += vec3(0.014, 0.02, 0.012) * (0.35 * crest + 0.5 * rollers.z + 1.3 * within(crest - 0.9, 0.12));
    colour = mix(colour, colour * 0.5 + vec3(0.42, 0.54, 0.53), 0.7 * glints(place, swell) * within(shore - 3.5, 2.0));

    // A breaker gathers as it rolls in, and joins the lace along the shore.
    float roll = fract(shore / 2.6 + tide * 45.0 + swell * 0.1 + ripple * 0.045);
    float strength = clamp(1.15 - shore / 4.4, 0.0, 1.0);
    float breaker = within(strength * (0.17 + 0.06 * waves.w) - abs(roll - 0.5) * 2.6, blur) * min(strength * 1.6, 0.8);
    float lace = within(0.6 + 0.1 * swell + 0.12 * ripple - shore, blur);
    return mix(colour, Foam, max(breaker, lace * 0.95));
}
#endif

#ifdef Wake
// Two arms that thin out and break up with age, and churned water between them.
float foam()
{
    float side = abs(pattern.x);
    float age = clamp(pattern.y, 0.0, 1.0);
    vec4 waves = wave(pattern.z * vec4(0.53, -0.37, 0.19, 0.83) + pattern.w * vec4(0.23, 0.61, -0.29, -0.67)
        + tide * vec4(90.0, -70.0, 50.0, 110.0));
    float froth = dot(waves, vec4(0.3, 0.3, 0.2, 0.2));

    float arms = 0.17 - 0.2 * age + 0.09 * froth - abs(side - 0.74 + 0.04 * waves.z);
    float churn = 0.2 * (0.6 * froth + 1.15 - 1.55 * age - 2.4 * side);
    float haze = 0.3 * (1.0 - age) * within(0.74 - side, 0.2);
    return max(within(max(arms, churn), 0.6 * pixel) * min(2.0 - 2.0 * age, 0.9), haze * (1.0 - age));
}
#endif

void main()
{
    result = vec4(paintAndSun.rgb, 1.0);
#ifndef Unlit
    result.rgb *= mix(FromBelow, FromAbove, shadowAndSky.w) + Sun * (paintAndSun.w * sunshine(shadowAndSky.xyz));
#endif

#if defined Belt
    result.rgb *= slats();
#elif defined Sea
    result.rgb *= water();
#elif defined Wake
    result *= foam();
#endif

#ifdef SeeThrough
    result *= opacity;
#endif
}
