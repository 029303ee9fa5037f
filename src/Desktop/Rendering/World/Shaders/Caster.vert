void main()
{
    gl_Position = toClip * vec4(vec4(corner, 1.0) * partMatrix(), 1.0);
}
