uniform sampler2D picture;

in vec2 at;

out vec4 result;

float brightness(vec2 place)
{
    return dot(textureLod(picture, place, 0.0).rgb, vec3(0.3, 0.5, 0.2));
}

void main()
{
    vec2 pixel = 1.0 / vec2(textureSize(picture, 0));
    vec2 rising = 0.5 * pixel;
    vec2 falling = vec2(rising.x, -rising.y);
    float up = brightness(at + rising) - brightness(at - rising);
    float down = brightness(at + falling) - brightness(at - falling);

    // At right angles to the change in brightness, and shrinking to nothing where there is no edge.
    vec2 along = vec2(down - up, up + down);
    along *= 0.62 * pixel / (max(abs(along.x), abs(along.y)) + 0.015);
    result = 0.5 * (textureLod(picture, at + along, 0.0) + textureLod(picture, at - along, 0.0));
}
