void main()
{
    gl_Position = vec4(screenCorner(gl_VertexID), 0.0, 1.0);
}
