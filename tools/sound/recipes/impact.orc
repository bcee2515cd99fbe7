; A weight landing: a falling thud, a scuff of `grit`, and a plate of `metal` ringing after it.
; defaults: length=0.5 pitch=70 metal=0.3 grit=0.5
instr 1
  iPitch, iMetal, iGrit passign 4
  aThud poscil expon:a(1, p3, 0.002), iPitch * expseg:a(2.2, 0.04, 1, p3, 0.8)
  aNoise random -1, 1
  aScuff = butterlp(aNoise, expon:k(iPitch * 30, p3, iPitch * 3)) * expon:a(3, p3 * 0.5, 0.01)
  ; The modes of a plate are far from harmonic.
  aLow = poscil:a(1, iPitch * 4.1) + poscil:a(0.7, iPitch * 6.73)
  aHigh = poscil:a(0.5, iPitch * 11.3) + poscil:a(0.3, iPitch * 17.9)
  aPlate = aLow * expon:a(0.6, p3, 0.003) + aHigh * expon:a(0.6, p3, 0.0002)
  out (aThud + aScuff * iGrit + aPlate * iMetal) * linen:a(0.1, 0.002, p3, p3 * 0.2)
endin
